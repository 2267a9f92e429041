/*
 * Redraws the level number and all mode titles once at start and again on each OnDataChanged of
 * the progress data, reading the current state afresh every time.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Keeps the progress menu's title and level number in step with the current mode.</summary>
public sealed class ProgressHeading : Component
{
    [Inject] private readonly GameProgressData _cursor = null!;

    public required IReadOnlyList<ModeTitleDisplay> Titles { get; init; }
    public required LevelNumberSetter LevelNumber { get; init; }

    protected override void OnStart()
    {
        Hooks.On(h => _cursor.OnDataChanged += h, h => _cursor.OnDataChanged -= h, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        LevelNumber.Refresh();
        foreach (var title in Titles)
        {
            // Each title is set on every pass, so a change of mode also hides the one shown
            // before.
            title.Object.SetActive(title.GameModeData.ModeType == _cursor.CurrentGameModeType);
            title.ShowBossLevel(_cursor.IsLastLevelNow());
        }
    }
}
