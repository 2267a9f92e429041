using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class StartCurrentLevelBtn : ButtonHandlerBase
{
    protected override void OnButtonClicked() =>
        GameStarterBehaviour.Instance?.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
}
