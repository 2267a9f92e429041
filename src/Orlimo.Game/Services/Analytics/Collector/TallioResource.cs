using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>The statistics collector's endpoint. Any answer but an error means that it has taken the batch.</summary>
public sealed class TallioResource(string path) : HttpResource
{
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
                Path = path,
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
