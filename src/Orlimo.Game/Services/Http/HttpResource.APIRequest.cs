namespace Pelk.Orlimo.Services.Http;

public partial class HttpResource
{
    /// <summary>One request to a resource. Its text form hides the application key, so it is safe to log.</summary>
    public sealed class APIRequest
    {
        private const string Mask = "***";

        public HttpMethods Method { get; init; }

        /// <summary>Without one, the resource's own address is used.</summary>
        public string? Host { get; set; }

        public string Path { get; init; } = "";

        /// <summary>A text, or for <see cref="ContentTypes.FORMDATA"/> a list of form sections.</summary>
        public object? Content { get; init; }

        public Dictionary<string, string?>? QueryParams { get; init; }
        public Dictionary<string, string>? Headers { get; set; }
        public ContentTypes ContentType { get; init; }

        internal string QueryText => Json.SerializeCompact(QueryParams);

        internal string HeadersText =>
            Json.SerializeCompact(Headers?.ToDictionary(header => header.Key, header => IsAppKey(header) ? Mask : header.Value));

        public override string ToString() =>
            $"{Method} {Host}{Path} queryParams:{QueryText} headers:{HeadersText} " +
            $"contentType:{ContentType.ToDescriptionString()} content:{Json.SerializeCompact(Content)}";

        /// <summary>For what a server says about this request, since servers like to quote the key they refuse.</summary>
        internal string WithoutAppKey(string text) =>
            Headers?.FirstOrDefault(IsAppKey).Value is { Length: > 0 } key ? text.Replace(key, Mask) : text;

        private static bool IsAppKey(KeyValuePair<string, string> header) =>
            header.Key.Equals(Http.Headers.APPKEY_HEADER, StringComparison.OrdinalIgnoreCase);
    }
}
