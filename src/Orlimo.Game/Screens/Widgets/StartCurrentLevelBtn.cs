using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Widgets;

public sealed class StartCurrentLevelBtn : ButtonHandlerBase
{
    protected override void OnButtonClicked() =>
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        GameStarterBehaviour.Instance?.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
#pragma warning restore PK0001
}
