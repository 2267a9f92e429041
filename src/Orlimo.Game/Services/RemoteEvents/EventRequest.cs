using System.Text.Json;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.RemoteEvents;

public static class EventRequest
{
    /// <summary>Asks the game server for its events and fills the <see cref="EventsContainer"/>. A failure is silent.</summary>
    public static IEnumerable<Wait> RequestAvailable(IReadOnlyDictionary<string, string?> userData, Action? onSuccess)
    {
        var address = ServerInfo.VersionedQuery("events/v1").AddField("deviceData", Json.SerializeBase64(userData));
        var request = Engine.Current.Web.Send(new WebCall(address.ToString()));
        yield return Wait.For(request);

        if (!request.Result.IsSuccess || Json.DeserializeOrNull<JsonElement[]>(request.Result.Text) is not { } elements)
            yield break;

        EventsContainer.Fill(elements);
        onSuccess?.Invoke();
    }
}
