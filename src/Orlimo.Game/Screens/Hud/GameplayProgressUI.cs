/*
 * Lights one highlight per won sub-level. Initialize reads the index from the progress data,
 * lights that many and then listens for OnLevelDone, which adds one more.
 */
using Pelk.Orlimo.Screens.LevelFlow;

namespace Pelk.Orlimo.Screens.Hud;

/// <summary>The strip that marks the sub-levels already won in this level.</summary>
public sealed class GameplayProgressUI : Component
{
    private int _currentSubLevelIndex;
    /// <summary>
    /// Set by the first win and not reset, so a repeated OnLevelDone logs an error instead of
    /// counting twice.
    /// </summary>
    private bool _isLevelIncreased;

    /// <summary>One per sub-level, inactive until it is won.</summary>
    public required IReadOnlyList<Graphic> LevelImagesHighligths { get; init; }

    public required GameplayUIBehaviour UiBehaviour { get; init; }

    public void Initialize()
    {
        _currentSubLevelIndex = UiBehaviour.GameProgressData.GetCurrentSublevelIndex();
        ShowProgress();
        Hooks.On(h => UiBehaviour.OnLevelDone += h, h => UiBehaviour.OnLevelDone -= h, OnLevelDone);
    }

    public void ShowProgress()
    {
        // An index of 2 lights the first two images. Take stops at the end of the list if the
        // index is larger.
        foreach (var highlight in LevelImagesHighligths.Take(_currentSubLevelIndex))
            highlight.Object.SetActive(true);
    }

    private void OnLevelDone()
    {
        if (_isLevelIncreased)
        {
            Log.Error("Level in GameplayProgressUI already increased!");
            return;
        }

        _currentSubLevelIndex++;
        _isLevelIncreased = true;
        ShowProgress();
    }
}
