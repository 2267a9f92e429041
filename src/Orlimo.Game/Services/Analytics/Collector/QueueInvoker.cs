using System.Collections.Concurrent;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The way back from background work to the main thread, one action at a time.</summary>
public sealed class QueueInvoker
{
    private readonly ConcurrentQueue<Action> eventsQueue = new();

    /// <summary>Any thread may call it.</summary>
    public void ExecuteInUpdate(Action action) => eventsQueue.Enqueue(action);

    /// <summary>Runs the oldest action, if there is one.</summary>
    public void Update()
    {
        if (eventsQueue.TryDequeue(out var action))
            action();
    }
}
