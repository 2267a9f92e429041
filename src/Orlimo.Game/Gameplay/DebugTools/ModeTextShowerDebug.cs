/*
 * Writes the game mode into the label at start and again on each mode change.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Names the current game mode.</summary>
public sealed class ModeTextShowerDebug : CursorLabelDebug
{
    protected override void OnStart()
    {
        // This must come first, since it sets the Cursor that the hook subscribes to.
        base.OnStart();
        new Hooks(this).On(h => Cursor?.OnGameModeChanged += h, h => Cursor?.OnGameModeChanged -= h, OnModeChanged);
    }

    protected override string Describe(GameProgressData cursor) => $"CurrentMode: {cursor.CurrentGameModeType}";

    private void OnModeChanged(GameModeData.GameMode mode) => Refresh();
}
