namespace Pelk.Orlimo.Core.App;

/// <summary>
/// The game's one pause flag, a view of the run's <see cref="GameClock"/>: set while any hold stops the level's timers.
/// Whoever pauses takes a hold of its own, from the clock or from the sub-level, so nobody clears another's pause.
/// </summary>
public static class GamePause
{
#pragma warning disable PK0001 // each run's clock is made on that run's frame clock
    private static readonly RunLocal<GameClock> RunClock = new(static () => new GameClock(Engine.Current.Time));
#pragma warning restore PK0001

    /// <summary>The run's clock, for the scopes that bind it and the few callers that no scope injects.</summary>
    public static GameClock Clock => RunClock.Value;

    public static bool IsGamePaused => RunClock.Value.IsPaused;
}
