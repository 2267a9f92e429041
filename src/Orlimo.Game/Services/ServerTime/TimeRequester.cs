/*
 * Fetches the time from the development server as Unix seconds and keeps it in TimeData.
 * SendRequest starts a routine that waits for the reply, so the values change only some time after
 * the call returns. A failed request or an unusable answer is logged and leaves the earlier values
 * in place.
 */
using System.Globalization;
using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.ServerTime;

public sealed class TimeData
{
    public long UnixTime { get; set; }
    public DateTime UTC { get; set; }
}

/// <summary>Asks a development game server what time it is.</summary>
public sealed class TimeRequester : Component, IInjectable
{
    // The answer is one number.
    private const int LongestAnswer = 1024;

    /// <summary>
    /// DateTimeOffset.FromUnixTimeSeconds throws beyond this bound, 253402300799, the last second
    /// of the year 9999.
    /// </summary>
    private static readonly long LatestUnixTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public required string DevelopmentServerUrl { get; init; }
    /// <summary>
    /// One object for the component's lifetime, updated in place; until a request succeeds it holds
    /// zero and DateTime's default.
    /// </summary>
    public TimeData TimeData { get; } = new();

    public void SendRequest() => StartRoutine(RequestTime());

    private IEnumerable<Wait> RequestTime()
    {
        string url = DevelopmentServerUrl.TrimEnd('/') + "/iap/v1/time";
        var request = Engine.Web.Send(new WebCall(url) { MaxReplyBytes = LongestAnswer });
        yield return Wait.For(request);

        var reply = request.Result;
        if (reply.IsSuccess && TryParse(reply.Text, out long seconds))
            (TimeData.UnixTime, TimeData.UTC) = (seconds, DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime);
        else
            Log.Error($"error request [{url}, {reply.Error ?? "The answer is not a time"}]");
    }

    /// <summary>
    /// The range check comes before the conversion: "0" passes and gives the start of 1970, "-1" is
    /// refused.
    /// </summary>
    private static bool TryParse(string text, out long seconds) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out seconds) && seconds >= 0 && seconds <= LatestUnixTime;
}
