/*
 * Receives events, passes each to the adapters and decides when those adapters flush. Initialize
 * prepares the user properties and loads the adapters; Report refreshes the properties before
 * handing the event on, so an adapter can merge them through ApplyUserPropertiesTo. Delayed events
 * wait in a list that OnFrame counts down, and then take the same path through Report. Each frame
 * also checks every started adapter for an expired session, a due timer or a full cache.
 */
using System.Globalization;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>The hub through which every event passes on its way to the back ends, and which times their flushes.</summary>
public sealed class GameAnalytics : Component
{
    /// <summary>
    /// ReportDelayed replaces by type, so at most one event of a type waits here.
    /// </summary>
    private readonly List<AnalyticsEvent> delayedEventsCache = [];
    private readonly Dictionary<string, string> _userProperties = [];

    /// <summary>Raised in every frame for each started adapter whose session has expired.</summary>
    public event Action<ApiAdapter>? onSessionExpired;

    public static long UnixTime => Clock.UnixSeconds;
    public static string UnixTimeText => UnixTime.ToString(CultureInfo.InvariantCulture);

    public required AnalyticsConfiguration Configuration { get; init; }
    public required ApiAdapter[] adapters { get; init; }
    public AnalyticsLogger Logger { get; } = new();
    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;
    public bool IsInitialize { get; private set; }

    public void Initialize()
    {
        Configuration.Initialize();
        InitializeUserProperties();
        foreach (var adapter in adapters)
        {
            // Provide comes before Load, because an adapter may read its configuration while
            // loading.
            adapter.Provide(this, Configuration, Configuration.mainData);
            adapter.Load();
        }

        IsInitialize = true;
    }

    public void Report(AnalyticsEvent analyticsEvent)
    {
        // Current values overwrite older ones and may add keys, unlike the initial values, which
        // fill declared keys only.
        foreach (var (key, value) in Configuration.userProperties?.GetCurrentProperties() ?? [])
            _userProperties[key] = value;

        foreach (var adapter in adapters)
            adapter.Report(analyticsEvent);
    }

    /// <summary>Reports the event after some real seconds, in place of any of its type that is still waiting.</summary>
    public void ReportDelayed(AnalyticsEvent analyticsEvent, double seconds)
    {
        CancelReportDelayed(analyticsEvent.Type);
        analyticsEvent.TotalTime = seconds;
        delayedEventsCache.Add(analyticsEvent);
    }

    public bool CancelReportDelayed(string type) => TakeDelayed(type) is not null;

    /// <summary>Reports a waiting event of the type at once.</summary>
    public void ConfirmReportDelayed(string type)
    {
        // Taking the event out of the list first keeps the countdown from reporting it a second
        // time.
        if (TakeDelayed(type) is { } waiting)
            Report(waiting);
    }

    public void FlushAdapters()
    {
        foreach (var adapter in adapters.Where(adapter => adapter.IsStarted()))
            Flush(adapter, CacheType.Json);
    }

    public void ApplyUserPropertiesTo(AnalyticsEvent analyticsEvent)
    {
        foreach (var (key, value) in _userProperties)
            analyticsEvent.Data[key] = value;
    }

    protected override void OnFrame()
    {
        ReportDueEvents();
        UpdateAdapters(flushNow: false);
    }

    protected override void OnAppQuit() => UpdateAdapters(flushNow: true);

    protected override void OnDestroy()
    {
        // Adapters that have not started are flushed too, so FlushInternal has to cope with being
        // called before a successful Load.
        foreach (var adapter in adapters)
            Flush(adapter, CacheType.Memory);
    }

    private static void Flush(ApiAdapter adapter, CacheType cacheType)
    {
        adapter.FlushInternal(cacheType);
        // Any flush restarts the wait, so a manual one also postpones the next timed one.
        adapter.ResetTimeout();
    }

    private void InitializeUserProperties()
    {
        if (Configuration.userProperties is not { } source)
            return;

        source.Initialize();
        // The defaults decide which keys are accepted below: with only "level" declared, an
        // initial "level" is stored and an initial "country" is dropped. Add throws if a key is
        // declared twice.
        foreach (string key in Configuration.mainData.DefaultUserProperties)
            _userProperties.Add(key, "");

        foreach (var (key, value) in source.GetInitialProperties())
        {
            if (_userProperties.ContainsKey(key))
                _userProperties[key] = value;
        }
    }

    private AnalyticsEvent? TakeDelayed(string type)
    {
        var found = delayedEventsCache.Find(waiting => waiting.Type == type);
        if (found is not null)
            delayedEventsCache.Remove(found);
        return found;
    }

    private void ReportDueEvents()
    {
        // Runs backwards because RemoveAt shifts later entries: removing index 1 of three moves
        // only index 2, which has been handled. Events due in the same frame are thus reported
        // last added first.
        for (int i = delayedEventsCache.Count - 1; i >= 0; i--)
        {
            var waiting = delayedEventsCache[i];
            waiting.CurrentTime += GameTime.RealDelta;
            if (waiting.CurrentTime < waiting.TotalTime)
                continue;

            delayedEventsCache.RemoveAt(i);
            Report(waiting);
        }
    }

    private void UpdateAdapters(bool flushNow)
    {
        foreach (var adapter in adapters)
        {
            if (!adapter.IsStarted())
                continue;

            // Raised before the flush check, so that events reported by a handler can still go out
            // in this frame.
            if (adapter.IsSessionExpired())
                onSessionExpired?.Invoke(adapter);

            adapter.UpdateTimer();
            // The timer, a full cache or quitting each suffices; with a timeout of 30, a
            // CurrentTime of 30 already flushes.
            if (flushNow || adapter.CurrentTime >= Configuration.timeout || adapter.CheckCacheOverflow())
                Flush(adapter, CacheType.Json);
        }
    }
}
