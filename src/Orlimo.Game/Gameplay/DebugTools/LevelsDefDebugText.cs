using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Names the current level pack.</summary>
public sealed class LevelsDefDebugText : CursorLabelDebug
{
    protected override void OnStart()
    {
        base.OnStart();
        Cursor?.OnDataChanged += Refresh;
    }

    protected override void OnDestroy() => Cursor?.OnDataChanged -= Refresh;

    protected override string Describe(GameProgressData cursor) => $"LevelsDef: {cursor.CurrentGameLevelsPack?.Name}";
}
