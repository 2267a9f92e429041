using System.Diagnostics;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>The trace of the ads layer. It prints nothing unless the game is compiled with ADS_TRACE.</summary>
public static class Ads
{
    [Conditional("ADS_TRACE")]
    public static void Log(string api, string msg) => Platform.Log.Info($"[{api}] {msg}");

    [Conditional("ADS_TRACE")]
    public static void LogTitle(string api, string title, string msg) => Log(api, $"{title}: {msg}");
}
