namespace Pelk.Orlimo.Core.App;

/// <summary>
/// The one owner of the game's time. The engine's time scale is 0 while any hold stops time, and otherwise the slow-motion
/// factor; the pause flag is set while any hold stops the level's timers. Every holder takes and gives back its own hold,
/// so a pause that ends can never start time again under somebody else's.
/// </summary>
public sealed class GameClock(FrameClock time) : ITimeKeeper
{
    /// <summary>How close two time scales must be to count as the same.</summary>
    public const float TimeScaleTolerance = 1e-6f;

    private readonly List<TimeHold> _holds = [];

    /// <summary>Set while any hold stops the level's timers: every pause-aware timer counts only frames without it.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The time scale when nothing holds time: 1, or less in slow motion.</summary>
    public float SlowMotion { get; private set; } = 1;

    public static bool IsSameScale(float a, float b) => MathF.Abs(a - b) <= TimeScaleTolerance;

    /// <summary>Stops the level's timers and time, as a pause window or a level load does.</summary>
    public TimeHold Pause(string holder) => Take(holder, TimeHold.Stops.TimersAndTime);

    /// <summary>Stops only the pause-aware timers; the physics goes on.</summary>
    public TimeHold HoldTimers(string holder) => Take(holder, TimeHold.Stops.Timers);

    /// <summary>Stops only time; the real-time timers of the level go on.</summary>
    public TimeHold Freeze(string holder) => Take(holder, TimeHold.Stops.Time);

    public Wait Seconds(float seconds) => Wait.For(Count(seconds, static () => GameTime.Delta));

    public Wait RealSeconds(float seconds) => Wait.For(Count(seconds, static () => GameTime.RealDelta));

    public Wait WhilePaused() => Wait.For(UntilRunning());

    public void SetSlowMotion(float timeScale)
    {
        SlowMotion = Math.Max(timeScale, 0);
        Apply();
    }

    internal void Release(TimeHold hold)
    {
        if (_holds.Remove(hold))
            Apply();
    }

    private IEnumerable<Wait> Count(float seconds, Func<float> frameTime)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.Frame;
            if (!IsPaused)
                elapsed += frameTime();
        }
    }

    private IEnumerable<Wait> UntilRunning()
    {
        while (IsPaused)
            yield return Wait.Frame;
    }

    private TimeHold Take(string holder, TimeHold.Stops stops)
    {
        var hold = new TimeHold(this, holder, stops);
        _holds.Add(hold);
        Apply();
        return hold;
    }

    private void Apply()
    {
        IsPaused = _holds.Exists(static hold => hold.StopsTimers);
        float scale = _holds.Exists(static hold => hold.StopsTime) ? 0 : SlowMotion;
        if (!IsSameScale(time.Scale, scale))
#pragma warning disable PK0001 // the clock is the one owner of the game's time scale
            time.SetScale(scale);
#pragma warning restore PK0001
    }
}
