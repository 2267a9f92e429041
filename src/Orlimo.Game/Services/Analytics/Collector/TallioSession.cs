namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>A stretch of play in which events come less than the timeout apart. Its id is the unix second it began.</summary>
public sealed class TallioSession(double timeoutMinutes)
{
    private long _id = GameAnalytics.UnixTime;
    private DateTime _lastActiveTime = Clock.UtcNow;
    private int _lastDeltaTime;

    /// <summary>Reading it counts as activity, and begins a new session if this one has expired.</summary>
    public long Id
    {
        get
        {
            if (!IsActive)
            {
                CreateSession();
                _lastDeltaTime = 0;
            }

            _lastActiveTime = Clock.UtcNow;
            return _id;
        }
    }

    public bool IsActive => (Clock.UtcNow - _lastActiveTime).TotalMinutes < timeoutMinutes;

    /// <summary>Real milliseconds since it was last read; 0 when the session has expired.</summary>
    public int DeltaTime
    {
        get
        {
            int now = (int)Math.Round(GameTime.RealElapsed * 1000);
            int delta = IsActive ? now - _lastDeltaTime : 0;
            _lastDeltaTime = now;
            return delta;
        }
    }

    public void CreateSession() => _id = GameAnalytics.UnixTime;
}
