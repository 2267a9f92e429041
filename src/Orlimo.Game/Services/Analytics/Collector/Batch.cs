using System.Text.Json;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>
/// The events of one post. They are on disk until the collector has them: first as lines of the main cache, then in a file of
/// the batch's own. The main thread fills a batch and keeps its status; the background queue does everything else.
/// </summary>
public sealed class Batch(string folder, StreamWriterAsync<string> mainCache, StatCache cache)
{
    public const string DefaultName = "main_cache";
    public const string CachedName = "cached_batches_ids";

    /// <summary>Added to the name of a file, or of the file of main-cache lines, that is kept aside because it does not parse.</summary>
    public const string SetAsideExtension = ".corrupt";

    private readonly BackgroundQueue _queue = cache.Queue;
    private readonly List<AnalyticsEvent> _events = [];
    private readonly List<string> _mainCacheLines = [];
    private string _content = "";

    public enum Status
    {
        Ok,
        InProgress,
        Failed,
    }

    /// <summary>The unix seconds of the latest send, as decimal text.</summary>
    public string SendTime { get; set; } = "";

    public string Id { get; set; } = "";
    public int AttemptCount { get; set; }
    public Status CurrentStatus { get; set; }
    public IReadOnlyList<AnalyticsEvent> Events => _events;
    public string FileName => GetFileName(folder, Id);

    /// <summary>True until the batch has a file of its own; till then the main cache holds its events.</summary>
    public bool IsDefault { get; private set; } = true;

    /// <summary>True when a batch read back from disk is posted as it was stored.</summary>
    public bool IsRaw { get; private init; } = true;

    private bool HasRawContent => IsRaw && !string.IsNullOrWhiteSpace(_content);

    public static string GetFileName(string folder, string id) => $"{folder}{id}.json";

    public static string GetDefaultFileName(string folder) => GetFileName(folder, DefaultName);

    public static string GetCachedFileName(string folder) => folder + CachedName;

    public static string GenerateID() => UniqueId.New();

    /// <summary>Reads a batch file: as text to post unchanged, or with <paramref name="serial"/> into its events.</summary>
    /// <exception cref="JsonException">The file is not a batch.</exception>
    public static Batch Load(string folder, string id, StatStorage storage, bool serial)
    {
        string text = File.ReadAllText(GetFileName(folder, id));
        var stored = Json.Deserialize<BatchDocument>(text);
        if (stored?.Events is null)
            throw new JsonException("It has no events.");

        var batch = new Batch(folder, storage.defaultWriterAsync, storage.cache) { Id = id, IsDefault = false, IsRaw = !serial };
        if (serial)
        {
            batch.SendTime = stored.SendTime ?? "";
            batch._events.AddRange(stored.Events);
        }
        else
        {
            batch._content = text;
        }

        return batch;
    }

    /// <summary>Makes a batch of the events that an earlier run left in the main cache; null when there are none.</summary>
    public static Batch? LoadDefault(string folder, StatStorage storage)
    {
        var batch = new Batch(folder, storage.defaultWriterAsync, storage.cache) { Id = GenerateID() };
        using (var reader = storage.defaultWriterAsync.OpenText())
        {
            while (reader.ReadLine() is { } line)
                batch._mainCacheLines.Add(line);
        }

        List<string> whole = [], damaged = [];
        foreach (string line in batch._mainCacheLines.Where(line => !string.IsNullOrWhiteSpace(line)))
            (Json.DeserializeOrNull<AnalyticsEvent>(line) is null ? damaged : whole).Add(line);

        if (damaged.Count > 0)
            SetAside(folder, damaged);

        if (whole.Count == 0)
        {
            batch.LeaveMainCache();
            return null;
        }

        batch._content = $$"""{ "id":"{{batch.Id}}", "events": [{{string.Join(',', whole)}}]}""";
        return batch;
    }

    public bool HasAny() => _events.Count > 0;

    public void AddEvent(AnalyticsEvent analyticsEvent)
    {
        _events.Add(analyticsEvent);
        analyticsEvent.ToJsonWork(_queue, line =>
        {
            _mainCacheLines.Add(line);
            mainCache.Append(line);
        });
    }

    /// <summary>Adds an event that is never written to disk.</summary>
    public void AddMemoryEvent(AnalyticsEvent analyticsEvent) => _events.Add(analyticsEvent);

    public void Clear() => _events.Clear();

    /// <summary>
    /// Has the batch cached and moved from the main cache into a file of its own. No events may be added afterwards.
    /// </summary>
    public void TrySave() => _queue.Enqueue(Save);

    /// <summary>Has the batch taken off the disk, wherever it is.</summary>
    public void Delete() => _queue.Enqueue(() =>
    {
        if (File.Exists(FileName))
            File.Delete(FileName);
        if (_mainCacheLines.Count > 0)
            LeaveMainCache();
    });

    /// <summary>The text to post.</summary>
    public string ToJson() => HasRawContent ? _content : Json.Serialize(new BatchDocument(SendTime, Id, _events));

    private void Save()
    {
        if (!IsDefault)
            return;

        if (Id == "")
            Id = GenerateID();

        // Cached first, so that a batch that cannot be written is posted all the same. Its events stay in the main cache.
        cache.TryAdd(this);
        try
        {
            string text = HasRawContent ? _content : Json.SerializeCompact(new BatchDocument(SendTime, Id, _events));
            AtomicFile.Write(FileName, text);
        }
        catch (Exception exception) when (WriteFailureLog.IsExpected(exception))
        {
            cache.BatchFilesLog.Failed(exception);
            return;
        }

        cache.BatchFilesLog.Succeeded();
        IsDefault = false;
        LeaveMainCache();
    }

    // Kept, like a batch file that does not parse, for whoever wants to see what went wrong; the lines leave the main cache
    // with the rest.
    private static void SetAside(string folder, List<string> damaged)
    {
        string mainCache = GetDefaultFileName(folder), aside = mainCache + SetAsideExtension;
        try
        {
            File.AppendAllLines(aside, damaged);
            Log.Warning($"{damaged.Count} lines of {mainCache} are not events and were set aside in {aside}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{damaged.Count} lines of {mainCache} are not events, and could not be set aside: {exception.Message}");
        }
    }

    private void LeaveMainCache()
    {
        mainCache.Delete(_mainCacheLines);
        _mainCacheLines.Clear();
    }
}
