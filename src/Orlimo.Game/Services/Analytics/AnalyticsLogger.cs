namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Takes the remarks of adapters and reporters. It prints none of them, to keep the player's log short.</summary>
public sealed class AnalyticsLogger
{
    public static string FormatText(string api, string msg) =>
        $"<b><color=cyan>[Analytics]</color><color=yellow>[{api}]</color></b> {msg}";

    public static string FormatText(string api, string title, string msg) =>
        FormatText(api, $"<b><color=#00ff00ff>{title}</color></b>\n{msg}");

    public void Log(string api, string msg) { }

    public void LogTitle(string api, string title, string msg) { }

    public void LogWarning(string api, string msg) { }

    public void LogWarningTitle(string api, string title, string msg) { }
}
