namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Takes the hub's events to one back end.</summary>
public abstract class ApiAdapter : Component
{
    /// <summary>The back end's name, which selects its <see cref="AnalyticsApiMap"/>.</summary>
    public required string api { get; init; }

    /// <summary>Real seconds since the last flush.</summary>
    public float CurrentTime { get; private set; }

    protected AnalyticsConfiguration configuration { get; private set; } = null!;
    protected AnalyticsData analyticsData { get; private set; } = null!;
    protected GameAnalytics gameAnalytics { get; private set; } = null!;
    protected AnalyticsLogger? logger { get; private set; }

    public abstract bool IsSessionExpired();

    /// <summary>False when the back end does not take events of this type. The event is shared, so copy what is kept.</summary>
    public abstract bool Report(AnalyticsEvent analyticsEvent);

    public abstract void FlushInternal(CacheType cacheType);

    /// <summary>True when so many events wait that the flush should not wait for its timer.</summary>
    public abstract bool CheckCacheOverflow();

    public abstract void ClearCache();

    /// <summary>Starts the adapter, after <see cref="Provide"/>.</summary>
    public abstract void Load();

    /// <summary>True once <see cref="Load"/> has run.</summary>
    public abstract bool IsStarted();

    public void Provide(GameAnalytics gameAnalytics, AnalyticsConfiguration configuration, AnalyticsData analyticsData)
    {
        this.gameAnalytics = gameAnalytics;
        this.configuration = configuration;
        this.analyticsData = analyticsData;
        logger = gameAnalytics.Logger;
    }

    public void UpdateTimer() => CurrentTime += GameTime.RealDelta;

    public void ResetTimeout() => CurrentTime = 0;

    public void Log(string msg) => logger?.Log(api, msg);

    public void LogTitle(string title, string msg) => logger?.LogTitle(api, title, msg);
}
