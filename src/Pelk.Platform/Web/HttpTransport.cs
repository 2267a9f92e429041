/*
 * Turns a WebCall into a request, sends it through one shared HttpClient and turns the outcome
 * into a WebReply. Send drives it: BuildRequest makes the message, the headers come back first,
 * and ReadUpTo then gathers the body in pieces so that the call's size limit holds. WebGateway
 * polls the task that Send returns, and cancels the token when it closes the call.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Pelk.Platform.Web;

/// <summary>Carries calls over the network, on the thread pool. A failure comes back as a reply, never as an exception.</summary>
internal sealed class HttpTransport : IDisposable
{
    private const int RedirectLimit = 16;

    private readonly HttpClient _client =
        new(new SocketsHttpHandler
        {
            UseCookies = false,
            MaxAutomaticRedirections = RedirectLimit,
            MaxConnectionsPerServer = WebGateway.MostConnectionsPerServer,
        })
        {
            // WebGateway keeps each call's deadline on its own clock and cancels the token after
            // it; the client's default timeout could end a long call earlier.
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>
    /// The token goes to the network calls but not to Task.Run: a cancelled task has no result, and
    /// WebGateway reads Result from a completed one.
    /// </summary>
    public Task<WebReply> Send(WebCall call, Uri address, CancellationToken cancellation) => Task.Run(async () =>
    {
        try
        {
            using var request = BuildRequest(call, address);
            // Returning once the headers are in leaves the body unread, so that its size can be
            // checked before it is held in memory.
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            // A missing Content-Length compares as false, and ReadUpTo then applies the limit
            // while it reads.
            if (response.Content.Headers.ContentLength > call.MaxReplyBytes
                || await ReadUpTo(response.Content, call.MaxReplyBytes, cancellation) is not { } body)
                return WebReply.OverLimit(call.MaxReplyBytes);

            return new WebReply((int)response.StatusCode, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'))
            {
                Headers = [.. Flatten(response.Headers), .. Flatten(response.Content.Headers)],
            };
        }
        catch (Exception exception)
        {
            return WebReply.NetworkError(exception.Message);
        }
    }, CancellationToken.None);

    public void Dispose() => _client.Dispose();

    /// <summary>The body, or null as soon as it goes past the limit: a reply that never ends is not kept whole.</summary>
    private static async Task<byte[]?> ReadUpTo(HttpContent content, int limit, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        byte[] chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation)) > 0)
        {
            // A body of exactly the limit passes: with a limit of 20000, reads of 16384 and 3616
            // bytes are kept, and one more byte gives null.
            if (body.Length + read > limit)
                return null;
            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

    private static HttpRequestMessage BuildRequest(WebCall call, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), address) { Content = BuildContent(call) };
        if (call.ExpectContinue && request.Content is not null)
            request.Headers.ExpectContinue = true;

        foreach (var (name, value) in call.Headers)
            WebCall.TryAddHeader(request, name, value);

        return request;
    }

    private static HttpContent? BuildContent(WebCall call)
    {
        if (call.Form is { } sections)
            return BuildForm(sections);

        return string.IsNullOrEmpty(call.Body)
            ? null
            : new StringContent(call.Body, Encoding.UTF8, new MediaTypeHeaderValue(call.ContentType));
    }

    private static MultipartFormDataContent BuildForm(IReadOnlyList<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, data, fileName) in sections)
        {
            if (fileName is null)
                form.Add(new ByteArrayContent(data), name);
            else
                form.Add(new ByteArrayContent(data), name, fileName);
        }

        return form;
    }

    /// <summary>
    /// A header with two values gives two pairs under the same name.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Flatten(HttpHeaders headers) =>
        headers.SelectMany(header => header.Value, (header, value) => KeyValuePair.Create(header.Key, value));
}
