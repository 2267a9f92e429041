namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Supplies what is said about the player with every event.</summary>
public abstract class UserProperties
{
    public static string GetTimeStamp() => GameAnalytics.UnixTimeText;

    public abstract void Initialize();

    public abstract Dictionary<string, string> GetInitialProperties();

    /// <summary>Asked once for each event.</summary>
    public abstract Dictionary<string, string> GetCurrentProperties();
}
