using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Starts the sub-level at the cursor.</summary>
public sealed class GameStarterRunCurrentLvlBtnDebug : ButtonHandlerBase
{
    protected override void OnButtonClicked()
    {
        if (GameStarterBehaviour.Instance is { } starter)
            starter.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
        else
            Log.Error("GameStarter link is missing!");
    }
}
