/*
 * A click has the injected GameStarterBehaviour start the current level as a standard start; when
 * none was injected, it logs an error and starts nothing.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Starts the sub-level at the cursor.</summary>
public sealed class GameStarterRunCurrentLvlBtnDebug : ButtonHandlerBase
{
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;

    protected override void OnButtonClicked()
    {
        if (_gameStarter is { } starter)
            starter.StartCurrentGameLevel(LevelStartEvent.Source.Standard);
        else
            Log.Error("GameStarter link is missing!");
    }
}
