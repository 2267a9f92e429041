using Pelk.Platform.Device;

namespace Pelk.Platform.Web;

/// <summary>Sends the web requests of a run. Replies arrive on the main thread, at the start of a later frame.</summary>
public sealed class WebGateway
{
    /// <summary>
    /// Further calls to a server wait for a free connection, within their own timeouts: a server that takes connections and
    /// never answers must not use up the process's files.
    /// </summary>
    public const int MostConnectionsPerServer = 8;

    private readonly DeviceInfo _device;
    private readonly FrameClock _clock;
    private readonly BundledBackend _bundled;
    private readonly List<Exchange> _open = [];
    private HttpTransport? _transport;

    internal WebGateway(DeviceInfo device, FrameClock clock, BundledBackend bundled)
    {
        _device = device;
        _clock = clock;
        _bundled = bundled;
    }

    /// <summary>The task always completes with a reply, also after a failure or a timeout.</summary>
    public Task<WebReply> Send(WebCall call)
    {
        var cancellation = new CancellationTokenSource();
        var exchange = new Exchange(Begin(call, cancellation.Token), cancellation, _clock.RealElapsed + call.TimeoutSeconds);
        _open.Add(exchange);
        return exchange.Delivered.Task;
    }

    /// <summary>
    /// Blocks while a server is still being waited for, up to the limit. A host that runs faster than real time calls this
    /// between frames, or every request would time out before a server could answer.
    /// </summary>
    public void WaitForServers(TimeSpan limit)
    {
        if (_open.Exists(static exchange => !exchange.Reply.IsCompleted))
            Task.WaitAll([.. _open.Select(exchange => exchange.Reply)], limit);
    }

    /// <summary>Hands out the replies that have come, in the order of their requests. The engine calls it every frame.</summary>
    public void DeliverReplies()
    {
        // What is sent in answer to a reply waits for the next frame.
        for (int index = 0, left = _open.Count; left > 0; left--)
        {
            var exchange = _open[index];
            if (!exchange.Reply.IsCompleted && _clock.RealElapsed < exchange.Deadline)
            {
                index++;
                continue;
            }

            _open.RemoveAt(index);
            exchange.Close();
        }
    }

    /// <summary>Drops the connections. Replies that are still out are never delivered.</summary>
    internal void Shutdown() => _transport?.Dispose();

    private Task<WebReply> Begin(WebCall call, CancellationToken cancellation)
    {
        if (!_device.IsOnline)
            return Task.FromResult(WebReply.NetworkError("The device is offline"));

        Uri.TryCreate(call.Url, UriKind.Absolute, out var address);
        return address?.Scheme switch
        {
            "http" or "https" => (_transport ??= new HttpTransport()).Send(call, address, cancellation),
            BundledBackend.Scheme => Task.FromResult(_bundled.Answer(address, call.MaxReplyBytes)),
            _ => Task.FromResult(WebReply.NetworkError("Not a web address")),
        };
    }

    private sealed record Exchange(Task<WebReply> Reply, CancellationTokenSource Cancellation, double Deadline)
    {
        public TaskCompletionSource<WebReply> Delivered { get; } = new();

        public void Close()
        {
            var reply = Reply.IsCompleted ? Reply.Result : WebReply.NetworkError("The request timed out");
            Cancellation.Cancel();
            Delivered.SetResult(reply);
        }
    }
}
