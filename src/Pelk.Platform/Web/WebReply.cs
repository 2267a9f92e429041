namespace Pelk.Platform.Web;

/// <summary>How a <see cref="WebCall"/> ended: with the server's answer, or with a network error and status 0.</summary>
public sealed record WebReply(int StatusCode, string Text)
{
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public bool IsNetworkError => StatusCode == 0;
    public bool IsHttpError => !IsNetworkError && !IsSuccess;
    public bool IsSuccess => StatusCode is >= 200 and < 300;

    /// <summary>What went wrong, or null after a success.</summary>
    public string? Error
    {
        get => IsHttpError ? $"HTTP {StatusCode}" : field;
        private init;
    }

    public static WebReply NetworkError(string error) => new(0, "") { Error = error };

    /// <summary>The body went past the call's <see cref="WebCall.MaxReplyBytes"/>, and was dropped unread.</summary>
    internal static WebReply OverLimit(int limit) => NetworkError($"The reply is larger than its limit of {limit} bytes");

    public IEnumerable<string> HeaderValues(string name) =>
        Headers.Where(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(header => header.Value);
}
