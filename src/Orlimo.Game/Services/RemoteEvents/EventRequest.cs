using System.Text.Json;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.RemoteEvents;

public static class EventRequest
{
    // A few dozen events of a few hundred bytes each, with room to spare.
    private const int LongestAnswer = 256 * 1024;

    /// <summary>
    /// Asks the game server for its events and fills the <see cref="EventsContainer"/>. A failed request is logged in one line;
    /// an answer that is not a list is passed over.
    /// </summary>
    public static IEnumerable<Wait> RequestAvailable(
        Engine engine, IReadOnlyDictionary<string, string?> userData, Action? onSuccess)
    {
        var address = ServerInfo.VersionedQuery(engine.Device, "events/v1")
            .AddField("deviceData", Json.SerializeBase64(userData));
        var request = engine.Web.Send(new WebCall(address.ToString()) { MaxReplyBytes = LongestAnswer });
        yield return Wait.For(request);

        if (!request.Result.IsSuccess)
        {
            Log.Warning($"The remote events could not be had: {request.Result.Error}");
            yield break;
        }

        if (Json.DeserializeOrNull<JsonElement[]>(request.Result.Text) is not { } elements)
            yield break;

        EventsContainer.Fill(elements);
        onSuccess?.Invoke();
    }
}
