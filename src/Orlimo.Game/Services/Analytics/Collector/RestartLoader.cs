using System.Text.Json;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>Puts what earlier runs did not deliver back into the cache.</summary>
public sealed class RestartLoader(StatStorage storage)
{
    /// <summary>Call it before the first event of the run. The callback comes on the background queue.</summary>
    public void Start(Action onLoaded)
    {
        var queue = storage.Queue;
        queue.Enqueue(LoadBatchFiles);
        queue.Enqueue(() =>
        {
            if (Batch.LoadDefault(storage.Folder, storage) is not { } batch)
                return;

            storage.cache.Load(batch);
            batch.TrySave();
        });
        queue.Enqueue(onLoaded);
    }

    // The folder says which batches there are. The id file may lag behind it or be damaged, so it only gives their order.
    private void LoadBatchFiles()
    {
        var stored = new DirectoryInfo(storage.Folder).EnumerateFiles("*.json")
            .OrderBy(file => file.LastWriteTimeUtc)
            .Select(file => Path.GetFileNameWithoutExtension(file.Name))
            .Where(UniqueId.IsValid)
            .ToList();

        foreach (string id in ReadListedIds().Intersect(stored).Union(stored))
            Guarded.Run(id, LoadBatchFile);
    }

    private string[] ReadListedIds()
    {
        try
        {
            return File.ReadAllLines(Batch.GetCachedFileName(storage.Folder));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private void LoadBatchFile(string id)
    {
        try
        {
            storage.cache.Load(Batch.Load(storage.Folder, id, storage, serial: false));
        }
        catch (JsonException exception)
        {
            string path = Batch.GetFileName(storage.Folder, id);
            File.Move(path, path + Batch.SetAsideExtension, overwrite: true);
            Log.Warning($"{path} is not a batch and was set aside: {exception.Message}");
        }
    }
}
