namespace Pelk.Platform.Storage;

/// <summary>
/// Replaces files off the main thread, one at a time. Of several waiting writes to one file only the last is made.
/// </summary>
public sealed class BackgroundWriter(Engine engine)
{
    private readonly Lock _lock = new();
    private readonly OrderedDictionary<string, Func<string>> _waiting = [];
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    public void Write(string path, string text) => Write(path, () => text);

    /// <param name="path">The file to replace.</param>
    /// <param name="produceText">Called on the writer's thread.</param>
    public void Write(string path, Func<string> produceText)
    {
        lock (_lock)
        {
            _waiting[path] = produceText;
            if (!_idle.IsSet)
                return;

            _idle.Reset();
        }

        engine.RunInBackground(WriteWaiting);
    }

    /// <summary>Blocks until everything is on disk; false when the time ran out first.</summary>
    public bool Flush(TimeSpan timeout) => _idle.Wait(timeout);

    private void WriteWaiting()
    {
        while (TakeNext() is var (path, produceText))
        {
            try
            {
                AtomicFile.Write(path, produceText());
            }
            catch (Exception exception)
            {
                Log.Error($"Could not write {path}: {exception.Message}");
            }
        }
    }

    private KeyValuePair<string, Func<string>>? TakeNext()
    {
        lock (_lock)
        {
            if (_waiting.Count == 0)
            {
                _idle.Set();
                return null;
            }

            var next = _waiting.GetAt(0);
            _waiting.RemoveAt(0);
            return next;
        }
    }
}
