namespace Pelk.Platform.Storage;

/// <summary>
/// Runs file work off the main thread, one job at a time and in the order given, so jobs need no locks between them. A job that
/// throws is logged and the next one runs. It holds a thread only while it has work.
/// </summary>
public sealed class BackgroundQueue(Engine engine)
{
    private readonly Lock _lock = new();
    private readonly Queue<Action> _waiting = new();
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private bool _isStopped;

    /// <summary>Any thread may call it.</summary>
    public void Enqueue(Action job)
    {
        lock (_lock)
        {
            if (_isStopped)
                return;

            _waiting.Enqueue(job);
            if (!_idle.IsSet)
                return;

            _idle.Reset();
        }

        engine.RunInBackground(RunWaiting);
    }

    /// <summary>Blocks until every job has run; false when the time ran out first.</summary>
    public bool Flush(TimeSpan timeout) => _idle.Wait(timeout);

    /// <summary>Drops the jobs that have not begun, and takes no more.</summary>
    internal void Stop()
    {
        lock (_lock)
        {
            _isStopped = true;
            _waiting.Clear();
        }
    }

    private void RunWaiting()
    {
        while (TakeNext() is { } job)
            Guarded.Run(job);
    }

    private Action? TakeNext()
    {
        lock (_lock)
        {
            if (!_waiting.TryDequeue(out var job))
                _idle.Set();
            return job;
        }
    }
}
