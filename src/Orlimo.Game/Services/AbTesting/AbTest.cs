using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.AbTesting;

public static class AbTest
{
    // An assignment is three short fields.
    private const int LongestAnswer = 16 * 1024;

    /// <summary>Asks the game server for the player's group. After a failure the callback gets false and null.</summary>
    public static IEnumerable<Wait> RequestGroup(
        Engine engine, Action<bool, AbTestData?> callback, IReadOnlyDictionary<string, string?> userData)
    {
        var address = ServerInfo.VersionedQuery(engine.Device, "ab-test/v3/assignment").AddField("data", Json.SerializeBase64(userData));
        var call = new WebCall(address.ToString())
        {
            Headers = { [Headers.PROFILE_HEADER] = ServerInfo.PlayerId(engine.Device) },
            MaxReplyBytes = LongestAnswer,
        };
        var request = engine.Web.Send(call);
        yield return Wait.For(request);

        if (!request.Result.IsSuccess)
            Log.Warning($"The A/B assignment could not be had: {request.Result.Error}");

        var assignment = request.Result.IsSuccess ? Json.DeserializeOrNull<AbTestData>(request.Result.Text) : null;
        callback(assignment is not null, assignment);
    }
}
