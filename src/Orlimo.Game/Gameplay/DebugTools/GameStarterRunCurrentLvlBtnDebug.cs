using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Starts the sub-level at the cursor.</summary>
public sealed class GameStarterRunCurrentLvlBtnDebug : ButtonHandlerBase
{
    protected override void OnButtonClicked()
    {
#pragma warning disable PK0001 // a debug tool of a scene that no scope injects
        if (GameStarterBehaviour.Instance is { } starter)
#pragma warning restore PK0001
            starter.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
        else
            Log.Error("GameStarter link is missing!");
    }
}
