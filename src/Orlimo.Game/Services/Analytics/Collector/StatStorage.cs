using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The batches of a run, and the folder in which they wait.</summary>
public sealed class StatStorage
{
    private const int MainCacheQueueLimit = 10;

    /// <param name="folder">With a closing slash.</param>
    /// <param name="queue">The run's background queue, on which every file of the storage is read and written.</param>
    public StatStorage(string folder, BackgroundQueue queue)
    {
        Folder = folder;
        Queue = queue;
        defaultWriterAsync = new StreamWriterAsync<string>(Batch.GetDefaultFileName(folder), MainCacheQueueLimit, queue);
        cache = new StatCache(Batch.GetCachedFileName(folder), queue);
        Current = NewBatch();
        memory = NewBatch();
    }

    public string Folder { get; }
    public BackgroundQueue Queue { get; }

    /// <summary>The main cache: a line for each event that is in no batch file yet.</summary>
    public StreamWriterAsync<string> defaultWriterAsync { get; }

    public StatCache cache { get; }
    public Batch Current { get; private set; }

    /// <summary>Collects the events that are not worth writing to disk.</summary>
    public Batch memory { get; private set; }

    public void Update() => defaultWriterAsync.Update();

    /// <summary>Hands over the current batch and begins a new one.</summary>
    public Batch TakeCurrent()
    {
        var taken = Current;
        Current = NewBatch();
        return taken;
    }

    /// <summary>Hands over the memory batch and begins a new one.</summary>
    public Batch TakeMemory()
    {
        var taken = memory;
        memory = NewBatch();
        return taken;
    }

    private Batch NewBatch() => new(Folder, defaultWriterAsync, cache);
}
