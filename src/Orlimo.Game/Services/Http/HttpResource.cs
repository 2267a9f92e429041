using System.Text.Json;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.Http;

/// <summary>
/// A server as its client sees it: an address, default headers and the cookies it has set. For the main thread.
/// </summary>
public partial class HttpResource
{
    private const float TimeoutSeconds = 10;

    private static readonly RunLocal<bool> IsDebugging = new();

    private readonly Dictionary<string, string> defaultHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> cookies = [];
    private readonly WebGateway _web;

    /// <param name="web">The web of the run whose requests the resource sends.</param>
    public HttpResource(WebGateway web) => _web = web;

    /// <summary>Raised with the error text. Like the other two, it comes after the request's task has failed.</summary>
    public event Action<APIRequest, string>? onNetworkError;

    /// <summary>Raised with the status code and the answer's text.</summary>
    public event Action<APIRequest, int, string>? onHttpError;

    public event Action<APIRequest, Exception>? onJsonError;

    /// <summary>Logs every request and answer.</summary>
    public static bool DebugMode
    {
        get => IsDebugging.Value;
        set => IsDebugging.Value = value;
    }

    public string? Url { get; set; }

    /// <summary>The largest answer that the server's requests take; a larger one fails them as a network error.</summary>
    public int MaxReplyBytes { get; init; } = WebCall.DefaultMaxReplyBytes;
    public string? AppKey { set => defaultHeaders[Headers.APPKEY_HEADER] = value ?? ""; }
    public string? ProfileKey { set => defaultHeaders[Headers.PROFILE_HEADER] = value ?? ""; }

    /// <summary>Entries whose value is null are left out. Nothing is escaped.</summary>
    public static string GetQueryParamsString(IReadOnlyDictionary<string, string?>? queryParams) =>
        queryParams is null or { Count: 0 }
            ? ""
            : "?" + string.Join('&', queryParams.Where(pair => pair.Value != null).Select(pair => $"{pair.Key}={pair.Value}"));

    public virtual void Init() { }

    public virtual void Dispose() { }

    public HttpResource Configure(ServiceConfig config)
    {
        Url = config.Url;
        AppKey = config.AppKey;
        ProfileKey = config.ProfileKey;
        return this;
    }

    /// <inheritdoc cref="HttpRequest{T}"/>
    public Task HttpRequest(APIRequest request) => HttpRequest<string>(request);

    /// <summary>Gives the answer's text, or for any other type the answer decoded from JSON.</summary>
    /// <exception cref="ArgumentException">Thrown at once: the content does not suit the content type.</exception>
    /// <exception cref="HttpException">Through the task: a network error or an error status.</exception>
    public Task<T?> HttpRequest<T>(APIRequest request)
    {
        if (string.IsNullOrEmpty(request.Host))
            request.Host = Url;
        request.Headers = MergeHeaders(request.Headers);

        var result = new TaskCompletionSource<T?>();
        SendAsync(request, BuildCall(request, request.Headers, MaxReplyBytes), result).Forget();
        return result.Task;
    }

    private static bool IsFilled(KeyValuePair<string, string> entry) =>
        !string.IsNullOrEmpty(entry.Key) && !string.IsNullOrEmpty(entry.Value);

    private static WebCall BuildCall(APIRequest request, Dictionary<string, string> headers, int maxReplyBytes)
    {
        bool isForm = request.ContentType == ContentTypes.FORMDATA;
        if (isForm && request.Content is not IReadOnlyList<FormSection>)
            throw new ArgumentException("content must be a list of multipart form sections");
        if (!isForm && request.Content is not (string or null))
            throw new ArgumentException("content must be string");

        return new WebCall(request.Host + request.Path + (isForm ? "" : GetQueryParamsString(request.QueryParams)))
        {
            Method = (isForm ? HttpMethods.POST : request.Method).ToString(),
            Headers = headers.Where(IsFilled).ToDictionary(),
            Form = request.Content as IReadOnlyList<FormSection>,
            Body = request.Content as string,
            ContentType = request.ContentType.ToDescriptionString(),
            TimeoutSeconds = TimeoutSeconds,
            ExpectContinue = true,
            MaxReplyBytes = maxReplyBytes,
        };
    }

    private Dictionary<string, string> MergeHeaders(Dictionary<string, string>? own)
    {
        var merged = new Dictionary<string, string>(defaultHeaders, StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in own?.Where(IsFilled) ?? [])
            merged[name] = value;

        string cookies = string.Join(';', this.cookies.Where(IsFilled).Select(cookie => $"{cookie.Key}={cookie.Value}"));
        if (cookies != "")
            merged["Cookie"] = cookies;
        return merged;
    }

    private async Task SendAsync<T>(APIRequest request, WebCall call, TaskCompletionSource<T?> result)
    {
        if (DebugMode)
        {
            foreach (string header in call.RefusedHeaders())
                Log.Error($"The header \"{header}\" cannot be sent.");

            Log.Info($"sending http request: method={call.Method} url={call.Url} queryParams={request.QueryText} " +
                $"headers={request.HeadersText} contentType={call.ContentType} content={call.Body}");
        }

        var reply = await _web.Send(call);
        if (!reply.IsSuccess)
        {
            Reject(request, reply, result);
            return;
        }

        StoreCookies(reply);
        if (DebugMode)
        {
            Log.Info(request.WithoutAppKey($"receiving http response: method={call.Method} url={call.Url} " +
                $"code={reply.StatusCode} headers={Json.SerializeCompact(reply.Headers)} content={reply.Text}"));
        }

        Resolve(request, reply.Text, result);
    }

    private void Reject<T>(APIRequest request, WebReply reply, TaskCompletionSource<T> result)
    {
        string message = request.WithoutAppKey(reply.IsNetworkError ? reply.Error! : reply.Text);
        result.SetException(
            new HttpException(request.ToString(), reply.StatusCode, reply.IsNetworkError, reply.IsHttpError, message));
        if (reply.IsNetworkError)
            onNetworkError?.Invoke(request, message);
        else
            onHttpError?.Invoke(request, reply.StatusCode, message);
    }

    private void Resolve<T>(APIRequest request, string text, TaskCompletionSource<T?> result)
    {
        try
        {
            result.SetResult(typeof(T) == typeof(string) ? (T)(object)text : Json.Deserialize<T>(text));
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            result.SetException(exception);
            onJsonError?.Invoke(request, exception);
        }
    }

    private void StoreCookies(WebReply reply)
    {
        foreach (string header in reply.HeaderValues("Set-Cookie"))
        {
            if (header.Split(';').FirstOrDefault(part => part.Contains('='))?.Trim().Split('=', 2) is [var name, var value])
                cookies[name] = value;
        }
    }
}
