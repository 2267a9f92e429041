/*
 * Ties a stop of the game's time to its undo: the hold tells its GameClock to let go on the first
 * Release or Dispose only.
 */
namespace Pelk.Orlimo.Core.App;

/// <summary>One holder's claim on the game's time. Releasing it twice is harmless.</summary>
public sealed class TimeHold : IDisposable
{
    private readonly GameClock _clock;

    internal TimeHold(GameClock clock, string holder, Stops stops)
    {
        _clock = clock;
        Holder = holder;
        // TimersAndTime passes both tests, so it sets both flags.
        StopsTimers = stops != Stops.Time;
        StopsTime = stops != Stops.Timers;
    }

    internal enum Stops
    {
        TimersAndTime,
        Timers,
        Time,
    }

    public string Holder { get; }
    public bool StopsTimers { get; }
    public bool StopsTime { get; }
    public bool IsHeld { get; private set; } = true;

    public void Release()
    {
        if (!IsHeld)
            return;

        // Cleared before the clock is told, so a nested call to Release returns at once.
        IsHeld = false;
        _clock.Release(this);
    }

    public void Dispose() => Release();
}
