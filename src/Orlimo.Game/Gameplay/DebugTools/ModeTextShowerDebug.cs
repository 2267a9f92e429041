using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Names the current game mode.</summary>
public sealed class ModeTextShowerDebug : CursorLabelDebug
{
    protected override void OnStart()
    {
        base.OnStart();
        Cursor?.OnGameModeChanged += OnModeChanged;
    }

    protected override void OnDestroy() => Cursor?.OnGameModeChanged -= OnModeChanged;

    protected override string Describe(GameProgressData cursor) => $"CurrentMode: {cursor.CurrentGameModeType}";

    private void OnModeChanged(GameModeData.GameMode mode) => Refresh();
}
