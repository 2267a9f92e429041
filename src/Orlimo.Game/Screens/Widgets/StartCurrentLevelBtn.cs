/*
 * A click has the injected game starter start the current level, with Standard given as the
 * start's source.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class StartCurrentLevelBtn : ButtonHandlerBase
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    protected override void OnButtonClicked() => _gameStarter.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
}
