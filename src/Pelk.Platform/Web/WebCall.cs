namespace Pelk.Platform.Web;

/// <summary>One HTTP request.</summary>
public sealed class WebCall(string url)
{
    public string Url => url;
    public string Method { get; init; } = "GET";

    /// <summary>A header that HTTP does not allow is left out.</summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Sent as UTF-8. An empty text sends no body.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "text/plain";

    /// <summary>Sent as a multipart form in place of <see cref="Body"/>.</summary>
    public IReadOnlyList<FormSection>? Form { get; init; }

    /// <summary>Counted in the engine's real time.</summary>
    public float TimeoutSeconds { get; init; } = 10;

    public bool ExpectContinue { get; init; }

    /// <summary>
    /// The most bytes of body that the reply may have. A larger one is not read on: the call ends as a network error that
    /// says so.
    /// </summary>
    public int MaxReplyBytes { get; init; } = DefaultMaxReplyBytes;

    public const int DefaultMaxReplyBytes = 1 << 20;

    /// <summary>The names of the headers that will be left out.</summary>
    public IEnumerable<string> RefusedHeaders()
    {
        using var trial = new HttpRequestMessage();
        return [.. Headers.Where(header => !TryAddHeader(trial, header.Key, header.Value)).Select(header => header.Key)];
    }

    internal static bool TryAddHeader(HttpRequestMessage request, string name, string value) =>
        !value.AsSpan().ContainsAnyExceptInRange(' ', '~') && request.Headers.TryAddWithoutValidation(name, value);
}

/// <summary>One field of a multipart form; with a file name, an upload.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null);
