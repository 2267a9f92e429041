/*
 * Copies the hub's events into batches and posts them to the statistics collector. Load builds the
 * session, the storage and the sender, and the other steps depend on it. Report puts a copy into
 * the current batch or the memory batch; FlushInternal later hands batches to the sender,
 * undelivered ones first. OnFrame drives the sender in every frame and the disk work about once a
 * second. The loading of earlier batches ends on the background queue, and _queueInvoker carries
 * its result back to the main thread.
 */
using System.Globalization;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Device;

namespace Pelk.Orlimo.Services.Analytics.Collector;

public enum ServerType
{
    Dev,
    Prod,
}

/// <summary>
/// The adapter for our statistics collector. An event that has reached the disk is delivered at least once, and exactly once
/// unless the game crashes or a post fails.
/// </summary>
public sealed class TalliosApiAdapter : ApiAdapter
{
    private const float StorageTurnSeconds = 1;

    private readonly QueueInvoker _queueInvoker = new();
    private readonly CollectorFailureLog _failureLog = new();
    private readonly Hooks _resourceHooks = new();
    private TallioSession _session = null!;
    private StatStorage statStorage = null!;
    private BatchSender _sender = null!;
    /// <summary>
    /// Set once Load has built the session, storage and sender. It does not mean that the batches
    /// of earlier runs are back in the cache.
    /// </summary>
    private bool isLoaded;
    private double _nextStorageTurn;

    public required string Url { get; init; }
    public required string ProjectName { get; init; }
    public required string AppKey { get; init; }

    /// <summary>With this many events in the current batch, the hub flushes without waiting for its timer.</summary>
    public int MaxCacheSize { get; init; } = 1000;

    /// <summary>In minutes.</summary>
    public double SessionTimeout { get; init; } = 10;

    /// <inheritdoc cref="BatchSender.CachedAttempt"/>
    public int CachedAttempt { get; init; } = 5;

    public static string GetServerTypeString(ServerType type) => type == ServerType.Prod ? "prod" : "dev";

    public override bool IsStarted() => isLoaded;

    public override bool IsSessionExpired() => !_session.IsActive;

    /// <summary>
    /// Counts only the current batch: neither the memory batch nor the batches waiting in the cache
    /// bring a flush forward.
    /// </summary>
    public override bool CheckCacheOverflow() => statStorage.Current.Events.Count >= MaxCacheSize;

    /// <summary>Does nothing: events leave the cache only by being delivered.</summary>
    public override void ClearCache() { }

    public override void Load()
    {
        _session = new TallioSession(SessionTimeout);
        statStorage = new StatStorage(Extensions.Path.GetPath(configuration.folder), Engine.Background);
        _sender = new BatchSender(Engine, CreateResource(), statStorage.cache, _queueInvoker)
        {
            FailureLog = _failureLog,
            CachedAttempt = CachedAttempt,
            FakesSends = configuration.debugMode,
        };
        isLoaded = true;
        // The loading must be queued before the first event is reported, so it starts here. Its
        // callback runs on the background queue, hence the detour through _queueInvoker.
        new RestartLoader(statStorage).Start(onLoaded: () => _queueInvoker.ExecuteInUpdate(FlushRestored));
        Enabled = true;
    }

    public override bool Report(AnalyticsEvent analyticsEvent)
    {
        // The map is keyed by back end and then by event type; an event missing at either level is
        // refused with false and stored nowhere.
        if (!isLoaded
            || !analyticsData.AnalyticsApiMap.TryGetValue(api, out var apiMap)
            || !apiMap.TryGetValue(analyticsEvent.Type, out var statMap))
        {
            return false;
        }

        var kept = CopyForCollector(analyticsEvent, statMap);
        if (kept.CacheType == CacheType.Memory)
            statStorage.memory.AddMemoryEvent(kept);
        else
            statStorage.Current.AddEvent(kept);
        return true;
    }

    public override void FlushInternal(CacheType cacheType)
    {
        if (!isLoaded)
            return;

        // A Memory flush sends the memory batch alone. If that batch is empty, the call falls
        // through and acts like a Json flush.
        if (cacheType == CacheType.Memory && statStorage.memory.HasAny())
        {
            FlushMemory();
            return;
        }

        // This list is taken before TakeCurrent saves the current batch, so saving cannot make
        // that batch appear twice. Two cached batches and a filled current one give three, the
        // current one last.
        List<Batch> batches = [.. statStorage.cache.GetBatches()];
        if (statStorage.Current.HasAny())
            batches.Add(TakeCurrent());

        _sender.Send(batches);
    }

    /// <summary>
    /// Frames are wanted only after Load, whichever of the two runs first.
    /// </summary>
    protected override void OnCreate() => Enabled = isLoaded;

    protected override void OnFrame()
    {
        _sender.Update();
        if (GameTime.RealElapsed >= _nextStorageTurn)
            TakeStorageTurn();
    }

    // A paused app gets no frames, and may be ended without another notice.
    protected override void OnAppPause(bool isPaused)
    {
        // ForceUpdate rather than Update, because Update would skip lines that are still on their
        // way through the background queue.
        if (isPaused && isLoaded)
            statStorage.defaultWriterAsync.ForceUpdate();
    }

    protected override void OnDestroy()
    {
        if (!isLoaded)
            return;

        // The buffered lines are queued for writing first and the id file last, so the list is
        // written after the work queued before it.
        statStorage.defaultWriterAsync.Dispose();
        _sender.Close();
        statStorage.cache.ForceUpdate();
    }

    // An outage fails every waiting batch at every flush, so the lines are summarised.
    private void LogError(string message) => _failureLog.Failed(message);

    private TallioResource CreateResource()
    {
        string platform = Engine.Device.Platform switch
        {
            DevicePlatform.Windows => "win",
            DevicePlatform.Android => "android",
            _ => "ios",
        };

        // With project "abc" on Windows the path is "/prod/abc/win". It brings its own leading
        // slash, so closing slashes are trimmed from Url.
        var resource = new TallioResource($"/{GetServerTypeString(ServerType.Prod)}/{ProjectName}/{platform}", Engine.Web);
        resource.Configure(new ServiceConfig { Url = Url.TrimEnd('/'), AppKey = AppKey });
        _resourceHooks.On(
            h => resource.onNetworkError += h,
            h => resource.onNetworkError -= h,
            (HttpResource.APIRequest request, string message) =>
                LogError($"Network error: url=\"{request.Method} {request.Host}{request.Path}\" msg=\"{message}\""));
        _resourceHooks.On(
            h => resource.onHttpError += h,
            h => resource.onHttpError -= h,
            (HttpResource.APIRequest request, int code, string message) =>
                LogError($"OnHttpError: url=\"{request.Method} {request.Host}{request.Path}\" code={code} msg=\"{message}\""));
        _resourceHooks.On(
            h => resource.onJsonError += h,
            h => resource.onJsonError -= h,
            (HttpResource.APIRequest _, Exception exception) => LogError($"OnJsonError: {exception.Message}"));
        return resource;
    }

    private AnalyticsEvent CopyForCollector(AnalyticsEvent reported, StatMap statMap)
    {
        // The time is that of this call, so a delayed event carries the moment it was reported,
        // not the moment it was created. Only properties listed in the map are copied, and missing
        // ones are left out.
        var copy = new AnalyticsEvent { Type = reported.Type, Time = GameAnalytics.UnixTimeText, CacheType = reported.CacheType };
        foreach (string key in statMap.Properties)
        {
            if (reported.Data.TryGetValue(key, out string? value))
                copy.Data[key] = value;
        }

        // The order decides who wins on equal keys: user properties replace the event's own, and
        // session_id replaces both. Reading Id also keeps the session alive or begins a new one.
        gameAnalytics.ApplyUserPropertiesTo(copy);
        copy.Data["session_id"] = _session.Id.ToString(CultureInfo.InvariantCulture);
        return copy;
    }

    private void TakeStorageTurn()
    {
        // Counted from now, not from the missed due time: a turn at 10.4 s makes the next due at
        // 11.4 s, and a long stall is not followed by a burst of turns.
        _nextStorageTurn = GameTime.RealElapsed + StorageTurnSeconds;
        statStorage.Update();
        statStorage.cache.UpdateAsync();
    }

    private void FlushRestored()
    {
        // With nothing restored, the current batch is left to the normal timer; otherwise it goes
        // out along with the restored ones.
        if (statStorage.cache.Count > 0)
            FlushInternal(CacheType.Json);
    }

    private Batch TakeCurrent()
    {
        var batch = statStorage.TakeCurrent();
        batch.TrySave();
        return batch;
    }

    // Cached without a file, so that a later flush repeats it after a failure.
    private void FlushMemory()
    {
        // The id must be set before TryAdd, which refuses a batch with a blank one.
        var batch = statStorage.TakeMemory();
        batch.Id = Batch.GenerateID();
        statStorage.cache.TryAdd(batch);
        _sender.Send([batch]);
    }
}
