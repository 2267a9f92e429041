using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Screens.Tutorials;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>Knows what must never be logged, and which states must not last. Its answers are faults, or null.</summary>
internal sealed class Watchdog
{
    private const float LongestUnexplainedPause = 0.5f;
    private const float LongestWithoutControls = 15;

    /// <summary>The one error that is expected, of a launch without a network.</summary>
    private const string OfflineLaunchError = "error request [bundled://geo/v1, The device is offline]";

    private readonly Dictionary<string, int> _lastingSince = [];
    private Engine? _run;
    private int _readLines;

    /// <summary>The engine logs every exception of the game's as an error.</summary>
    public string? ReadLog(HeadlessGame game)
    {
        if (game.Log.Count == _readLines)
            return null;

        LogEntry[] lines = [.. game.Log.Skip(_readLines)];
        _readLines += lines.Length;
        return lines.Where(IsFault).Select(line => $"The game logged: {line.Message}").FirstOrDefault();
    }

    /// <param name="game">The game.</param>
    /// <param name="shown">Its active components.</param>
    public string? Look(BotGame game, List<Component> shown)
    {
        if (_run != game.Engine)
        {
            _run = game.Engine;
            _lastingSince.Clear();
        }

        bool isStopped = GamePause.IsGamePaused || GameTime.Scale == 0;
        bool isLoading = GameStarterBehaviour.Instance is { IsLoadingLevel: true }
            || SceneSwitcher.Instance is { IsSwitching: true };
        bool isLevelHeld = shown.Exists(component => component is PauseWindow or TimerWindow or TutorialWindow or TutorialPause);
        bool isHeld = isLoading || _run.IsSuspended || isLevelHeld;
        bool holdsNoLevel = isLevelHeld && !isLoading && !_run.IsSuspended
            && !shown.Exists(component => component is GameplayBehaviour);
        bool ignoresPause = !isLoading && shown.Exists(component => component is PauseWindow { IsClosing: false })
            && (!GamePause.IsGamePaused || GameTime.Scale > 0);

        return Lasts("The game is paused with no window to resume it", isStopped && !isHeld, LongestUnexplainedPause)
            ?? Lasts("The level goes on behind the pause window", ignoresPause, LongestUnexplainedPause)
            ?? Lasts("A level's window has outlived the level", holdsNoLevel, LongestUnexplainedPause)
            ?? Lasts("There is nothing to tap", !shown.Exists(IsWithinReach), LongestWithoutControls);

        string? Lasts(string state, bool holds, float seconds)
        {
            if (!holds)
                _lastingSince.Remove(state);
            else
                _lastingSince.TryAdd(state, game.Frames);
            return holds && (game.Frames - _lastingSince[state]) * HeadlessGame.FrameSeconds > seconds ? $"{state}." : null;
        }
    }

    // The banner is always there, and leads nowhere.
    private static bool IsWithinReach(Component component) =>
        component is Control { Object.Name: not "Banner" } && TapTarget.Of(component.Object).Obstacle is null;

    // A save or the preferences that do not load are only warned of, since the game goes on without them.
    private static bool IsFault(LogEntry line) => line.Level == LogLevel.Error
        ? line.Message != OfflineLaunchError
        : line.Level == LogLevel.Warning && line.Message.Contains("could not be read");
}
