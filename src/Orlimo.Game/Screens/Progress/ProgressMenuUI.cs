/*
 * Fills the progress menu with one point for each level of the current pack. The start, a change
 * of mode, a change of data and a change of the definition's levels all lead to
 * InitPointsByProgressData, which discards the old points and builds the whole row again.
 * _currentPoints remembers what was built, so that the next rebuild can remove it.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Builds a point for each level of the current pack.</summary>
public sealed class ProgressMenuUI : Component
{
    private readonly List<ProgressPoint> _currentPoints = [];
    [Inject] private readonly GameProgressData _gameProgressData = null!;
    [Inject] private readonly GameProgress _gameProgress = null!;

    public required SceneObject ProgressSticksRoot { get; init; }
    public required Template<ProgressPoint> ProgressPointPrefab { get; init; }

    public void InitPointsByProgressData()
    {
        // Hidden as well, so that they give up their places in the layout before the end of the frame.
        _currentPoints.ForEach(point => point.Inactive().Object.Destroy());
        _currentPoints.Clear();
        // The old points are gone by now, so without a pack the row stays empty until a later
        // rebuild finds one.
        if (_gameProgressData.CurrentGameLevelsPack is not { } pack)
        {
            Log.Error("GameLevelsDefinitionData is missing!");
            return;
        }

        foreach (var level in pack.GameLevelDataCollection)
        {
            var point = ProgressPointPrefab.Instantiate(ProgressSticksRoot);
            // The current level is tested first, so it shows as ACTIVE even if it was completed
            // before. With levels 0 to 3, 0 to 2 completed and 2 current, the points are DONE,
            // DONE, ACTIVE, DISABLED.
            point.InitProgressPointByType(
                level.LevelIndex == _gameProgressData.CurrentGameLevelIndex ? ProgressResultType.ACTIVE
                : _gameProgress.IsGameLevelCompleted(level.LevelIndex) ? ProgressResultType.DONE
                : ProgressResultType.DISABLED);
            _currentPoints.Add(point);
        }
    }

    protected override void OnCreate()
    {
        Hooks.On(
            h => _gameProgressData.OnGameModeChanged += h,
            h => _gameProgressData.OnGameModeChanged -= h,
            Rebuild<GameModeData.GameMode>);
        Hooks.On(
            h => _gameProgressData.OnDataChanged += h, h => _gameProgressData.OnDataChanged -= h, InitPointsByProgressData);
        Hooks.On(
            h => _gameProgress.OnDefinitionLevelsChanged += h, h => _gameProgress.OnDefinitionLevelsChanged -= h, Rebuild<int>);
    }

    protected override void OnStart() => InitPointsByProgressData();

    /// <summary>
    /// Fits the events that carry a value; it is ignored because a rebuild reads everything again.
    /// </summary>
    private void Rebuild<T>(T cause) => InitPointsByProgressData();
}
