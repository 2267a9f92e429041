/*
 * Writes the pack's name into the label at start and again whenever the cursor's data changes.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Names the current level pack.</summary>
public sealed class LevelsDefDebugText : CursorLabelDebug
{
    protected override void OnStart()
    {
        // The base call sets Cursor, which the subscription below needs.
        base.OnStart();
        new Hooks(this).On(h => Cursor?.OnDataChanged += h, h => Cursor?.OnDataChanged -= h, Refresh);
    }

    protected override string Describe(GameProgressData cursor) => $"LevelsDef: {cursor.CurrentGameLevelsPack?.Name}";
}
