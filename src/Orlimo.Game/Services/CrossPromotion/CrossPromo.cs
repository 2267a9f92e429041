using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.CrossPromotion;

public static class CrossPromo
{
    // Ten referrals at most are asked for.
    private const int LongestAnswer = 64 * 1024;

    /// <summary>Asks the game server for the player's referrals of one event. A failure brings an empty list.</summary>
    public static IEnumerable<Wait> RequestResults(
        Engine engine, string eventId, Action<bool, List<CrossPromoReferralData>> callback)
    {
        var address = new UrlQueryBuilder(ServerInfo.URL + "referral/v1")
            .AddField("eventId", eventId)
            .AddField("skip", "0")
            .AddField("count", "10");
        var call = new WebCall(address.ToString())
        {
            Headers = { [Headers.PROFILE_HEADER] = ServerInfo.PlayerId(engine.Device) },
            TimeoutSeconds = 10,
            MaxReplyBytes = LongestAnswer,
        };
        var request = engine.Web.Send(call);
        yield return Wait.For(request);

        var referrals = request.Result.IsSuccess ? Json.DeserializeOrNull<CrossPromoReferralData?[]>(request.Result.Text) : null;
        callback(referrals is not null, [.. (referrals ?? []).OfType<CrossPromoReferralData>()]);
    }
}
