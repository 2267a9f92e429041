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
}

/// <summary>One field of a multipart form; with a file name, an upload.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null);
