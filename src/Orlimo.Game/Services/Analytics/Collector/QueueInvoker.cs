using System.Collections.Concurrent;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The way back from background work to the main thread, one action at a time.</summary>
public sealed class QueueInvoker
{
    private readonly ConcurrentQueue<Action> _eventsQueue = new();

    /// <summary>Any thread may call it.</summary>
    public void ExecuteInUpdate(Action action) => _eventsQueue.Enqueue(action);

    /// <summary>Runs the oldest action, if there is one.</summary>
    public void Update()
    {
        if (_eventsQueue.TryDequeue(out var action))
            action();
    }
}
