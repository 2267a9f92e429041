using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelk.Orlimo.Tests.Support;

/// <summary>A request as it came over the wire. The target is the path with its query, not decoded.</summary>
public sealed record ReceivedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];
}

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record Answer(string Body, int Status = 200, string? Header = null)
{
    /// <summary>Keeps the connection open and never answers.</summary>
    public static readonly Answer Hang = new("", Status: 0);

    /// <summary>Sends the body again and again, without a length, until the client lets go (or 64 MiB or 30 s have gone).</summary>
    public bool IsEndless { get; init; }
}

/// <summary>A real HTTP server on a free loopback port. It keeps every request, and answers 404 where it has no route.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Func<ReceivedRequest, Answer>> _routes = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    /// <summary>An address at which nothing listens, so connections are refused.</summary>
    public static string RefusingUrl => "http://127.0.0.1:1";

    /// <summary>The address, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Sets or replaces the answer for the paths that begin so. The longest such beginning wins.</summary>
    public LoopbackServer On(string path, Func<ReceivedRequest, Answer> answer)
    {
        _routes[path] = answer;
        return this;
    }

    public LoopbackServer On(string path, Answer answer) => On(path, _ => answer);

    public LoopbackServer On(string path, string body) => On(path, new Answer(body));

    /// <summary>The requests so far whose path begins so, oldest first.</summary>
    public ReceivedRequest[] Requests(string path = "/") => [.. _requests.Where(request => IsUnder(path, request))];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private static bool IsUnder(string path, ReceivedRequest request) => request.Path.StartsWith(path, StringComparison.Ordinal);

    private async Task AcceptAsync()
    {
        while (true)
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadAsync(stream);
            var route = _routes.Where(entry => IsUnder(entry.Key, request)).OrderBy(entry => entry.Key.Length).LastOrDefault();
            var answer = route.Value?.Invoke(request) ?? new Answer("", 404);
            _requests.Enqueue(request);
            if (answer == Answer.Hang)
                await Task.Delay(Timeout.Infinite, _stop.Token);

            string extra = answer.Header is null ? "" : answer.Header + "\r\n";
            if (answer.IsEndless)
            {
                await WriteAsync(stream, $"HTTP/1.1 {answer.Status} Answer\r\nConnection: close\r\n{extra}\r\n");
                await WriteEndlessly(stream, Encoding.UTF8.GetBytes(answer.Body));
                return;
            }

            await WriteAsync(stream, $"HTTP/1.1 {answer.Status} Answer\r\nConnection: close\r\n{extra}" +
                $"Content-Length: {Encoding.UTF8.GetByteCount(answer.Body)}\r\n\r\n{answer.Body}");
        }
    }

    private async Task<ReceivedRequest> ReadAsync(NetworkStream stream)
    {
        // Latin-1 gives one character per byte, so Content-Length counts characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync(_stop.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(_stop.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        if (headers.ContainsKey("Expect"))
            await WriteAsync(stream, "HTTP/1.1 100 Continue\r\n\r\n");

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0 && await reader.ReadBlockAsync(body, _stop.Token) < body.Length)
            throw new EndOfStreamException();

        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task WriteEndlessly(NetworkStream stream, byte[] chunk)
    {
        const long MostBytes = 64L << 20;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        patience.CancelAfter(TimeSpan.FromSeconds(30));
        try
        {
            for (long sent = 0; sent < MostBytes; sent += chunk.Length)
                await stream.WriteAsync(chunk, patience.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client has let go, which is what it should do.
        }
    }

    private ValueTask WriteAsync(NetworkStream stream, string text) =>
        stream.WriteAsync(Encoding.UTF8.GetBytes(text), _stop.Token);
}
