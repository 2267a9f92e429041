namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>A stretch of play in which events come less than the timeout apart. Its id is the unix second it began.</summary>
public sealed class TallioSession(double timeoutMinutes)
{
    private long id = GameAnalytics.UnixTime;
    private DateTime lastActiveTime = Clock.UtcNow;
    private int lastDeltaTime;

    /// <summary>Reading it counts as activity, and begins a new session if this one has expired.</summary>
    public long Id
    {
        get
        {
            if (!IsActive)
            {
                CreateSession();
                lastDeltaTime = 0;
            }

            lastActiveTime = Clock.UtcNow;
            return id;
        }
    }

    public bool IsActive => (Clock.UtcNow - lastActiveTime).TotalMinutes < timeoutMinutes;

    /// <summary>Real milliseconds since it was last read; 0 when the session has expired.</summary>
    public int DeltaTime
    {
        get
        {
            int now = (int)Math.Round(GameTime.RealElapsed * 1000);
            int delta = IsActive ? now - lastDeltaTime : 0;
            lastDeltaTime = now;
            return delta;
        }
    }

    public void CreateSession() => id = GameAnalytics.UnixTime;
}
