namespace Pelk.Orlimo.Core.App;

/// <summary>
/// The game's one pause flag, a view of the run's <see cref="GameClock"/>: set while any hold stops the level's timers.
/// Whoever pauses takes a hold of its own, from the clock or from the sub-level, so nobody clears another's pause.
/// </summary>
public static class GamePause
{
    private static readonly RunLocal<GameClock?> RunClock = new();

    /// <summary>The run's clock, for the scopes that bind it and the few callers that no scope injects.</summary>
    /// <exception cref="InvalidOperationException">The composition root has not made the run's clock yet.</exception>
    public static GameClock Clock =>
        RunClock.Value ?? throw new InvalidOperationException("The run's clock is made by its composition root, which has not started.");

    /// <summary>Nothing is paused before the run has a clock.</summary>
    public static bool IsGamePaused => RunClock.Value?.IsPaused ?? false;

    /// <summary>Makes the run's one clock, on the run's frame clock: the composition root does, as it is made.</summary>
    /// <exception cref="InvalidOperationException">The run has its clock already.</exception>
    public static GameClock Start(FrameClock time)
    {
        if (RunClock.Value is not null)
            throw new InvalidOperationException("The run has its clock already.");

#pragma warning disable PK0001 // the run's one clock is made here, for the composition root
        return RunClock.Value = new GameClock(time);
#pragma warning restore PK0001
    }
}
