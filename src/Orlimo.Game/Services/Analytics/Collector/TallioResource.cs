using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The statistics collector's endpoint. Any answer but an error means that it has taken the batch.</summary>
public sealed class TallioResource : HttpResource
{
    // The answer is never read; a collector that sends a long one is broken, or is not the collector.
    private const int LongestAnswer = 16 * 1024;

    private readonly string _path;

    public TallioResource(string path, WebGateway web)
        : base(web)
    {
        _path = path;
        MaxReplyBytes = LongestAnswer;
    }

    public void SendRequest(string content, Action onResolved, Action<Exception> onRejected) =>
        PostAsync(content, onResolved, onRejected).Forget();

    private async Task PostAsync(string content, Action onResolved, Action<Exception> onRejected)
    {
        try
        {
            await HttpRequest(new APIRequest
            {
                Method = HttpMethods.POST,
                ContentType = ContentTypes.JSON,
                Path = _path,
                Content = content,
            });
        }
        catch (Exception exception)
        {
            onRejected(exception);
            return;
        }

        onResolved();
    }
}
