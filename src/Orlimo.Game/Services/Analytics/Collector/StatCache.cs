using System.Collections.Concurrent;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The batches that the collector has not accepted yet, and the file that lists their ids. Safe on any thread.</summary>
public sealed class StatCache(string path, BackgroundQueue queue)
{
    private readonly ConcurrentDictionary<string, (Batch Batch, long Arrival)> _batches = new();
    private readonly WriteFailureLog _failureLog = new(path);
    private long _arrivals;
    private volatile bool DoUpdateFile;

    public int Count => _batches.Count;

    /// <summary>The queue on which the cache and its batches do their disk work.</summary>
    public BackgroundQueue Queue => queue;

    /// <summary>Where the batches log that their files cannot be written.</summary>
    public WriteFailureLog BatchFilesLog { get; } = new($"a batch file in {Path.GetDirectoryName(path)}");

    public bool TryAdd(Batch batch) => MarkIf(!string.IsNullOrWhiteSpace(batch.Id) && _batches.TryAdd(batch.Id, Arrive(batch)));

    public bool Remove(Batch batch) => MarkIf(_batches.TryRemove(batch.Id, out _));

    /// <summary>Takes in a batch that an earlier run left, which is no reason to rewrite the id file.</summary>
    public void Load(Batch batch) => _batches[batch.Id] = Arrive(batch);

    /// <summary>Oldest first.</summary>
    public Batch[] GetBatches() =>
        _batches.IsEmpty ? [] : [.. _batches.Values.OrderBy(entry => entry.Arrival).Select(entry => entry.Batch)];

    /// <summary>Has the id file rewritten if it is out of date.</summary>
    public void UpdateAsync()
    {
        if (!DoUpdateFile)
            return;

        DoUpdateFile = false;
        ForceUpdate();
    }

    /// <summary>Has the id file rewritten, after the work that is already on the background queue.</summary>
    public void ForceUpdate() => queue.Enqueue(WriteIds);

    private (Batch, long) Arrive(Batch batch) => (batch, Interlocked.Increment(ref _arrivals));

    private bool MarkIf(bool hasChanged)
    {
        if (hasChanged)
            DoUpdateFile = true;
        return hasChanged;
    }

    // Half a list does no harm: the next run finds the batch files without it. A list that cannot be written is tried again
    // at the next turn of the storage loop.
    private void WriteIds()
    {
        try
        {
            File.WriteAllText(path, string.Concat(GetBatches().Select(batch => batch.Id + '\n')));
            _failureLog.Succeeded();
        }
        catch (DirectoryNotFoundException) when (Count == 0)
        {
            // The player's data has been wiped, and there is nothing to list.
        }
        catch (Exception exception) when (WriteFailureLog.IsExpected(exception))
        {
            DoUpdateFile = true;
            _failureLog.Failed(exception);
        }
        catch
        {
            DoUpdateFile = true;
            throw;
        }
    }
}
