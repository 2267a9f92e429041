using Pelk.Orlimo.Services.Http;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.Geo;

/// <summary>Asks the geo service for the player's country, through the web of the run that makes it.</summary>
public sealed class GeoRequester(WebGateway web)
{
    // Start-up waits for the lookup.
    private const float TimeoutSeconds = 5;

    // A place is a handful of short fields.
    private const int LongestAnswer = 16 * 1024;

    private static readonly RunLocal<GeoData?> Answer = new();

    private readonly string _url = ServiceSettings.Current.GeoUrl ?? $"{BundledBackend.Scheme}://geo/v1";

    /// <summary>Null until a lookup of this run has succeeded.</summary>
    public static GeoData? CurrentGeoData => Answer.Value;

    public IEnumerable<Wait> RequestGeoData()
    {
        if (CurrentGeoData is not null)
            yield break;

        var request = web.Send(new WebCall(_url) { TimeoutSeconds = TimeoutSeconds, MaxReplyBytes = LongestAnswer });
        yield return Wait.For(request);

        var reply = request.Result;
        if (reply.IsSuccess && Json.DeserializeOrNull<GeoData>(reply.Text) is { } geoData)
            Answer.Value = geoData;
        else
            Log.Error($"error request [{_url}, {reply.Error ?? "The answer is not a place"}]");
    }
}
