namespace Pelk.Platform.Storage;

/// <summary>
/// Replaces files off the main thread, one at a time and in the order given, so that a crash leaves the files as they were at
/// some moment. Of writes to one file that wait one after another, only the last is made.
/// </summary>
public sealed class BackgroundWriter(Engine engine, Func<string, string> readFile)
{
    private readonly Lock _lock = new();
    private readonly LinkedList<(string Path, Func<string> ProduceText)> _waiting = [];
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    private volatile bool _hasFailed;

    /// <summary>A write has failed in this run. The write after it may have made up for it.</summary>
    public bool HasFailed => _hasFailed;

    /// <summary>Reads a whole file on the calling thread.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public string Read(string path) => readFile(path);

    public void Write(string path, string text) => Write(path, () => text);

    /// <param name="path">The file to replace.</param>
    /// <param name="produceText">Called on the writer's thread.</param>
    public void Write(string path, Func<string> produceText)
    {
        lock (_lock)
        {
            // A write that waits behind another file's stays: the other write may rely on it being made first.
            if (_waiting.Last is { } last && last.Value.Path == path)
                last.Value = (path, produceText);
            else
                _waiting.AddLast((path, produceText));
            if (!_idle.IsSet)
                return;

            _idle.Reset();
        }

        engine.RunInBackground(WriteWaiting);
    }

    /// <summary>Replaces a file on the calling thread, after the writes that wait. A failure is thrown.</summary>
    public void WriteNow(string path, string text)
    {
        Flush(Timeout.InfiniteTimeSpan);
        try
        {
            AtomicFile.Write(path, text);
        }
        catch
        {
            _hasFailed = true;
            throw;
        }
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
                _hasFailed = true;
                Log.Error($"Could not write {path}: {exception.Message}");
            }
        }
    }

    private (string Path, Func<string> ProduceText)? TakeNext()
    {
        lock (_lock)
        {
            if (_waiting.First is not { } next)
            {
                _idle.Set();
                return null;
            }

            _waiting.RemoveFirst();
            return next.Value;
        }
    }
}
