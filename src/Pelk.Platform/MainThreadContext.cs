using System.Collections.Concurrent;

namespace Pelk.Platform;

/// <summary>Brings continuations back to the main thread, in the order they were posted.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What a callback posts in its turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var item); left--)
            Guarded.Run(item, static posted => posted.Callback(posted.State));
    }
}
