using System.Globalization;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>The keys and values of one event, while a reporter puts them together.</summary>
public sealed class ReportInfo
{
    public Dictionary<string, string> Data { get; init; } = [];

    public ReportInfo SetValue(string key, string? value)
    {
        Data[key] = value ?? "";
        return this;
    }

    /// <summary>A number becomes decimal text, and an enumeration value its name.</summary>
    public ReportInfo SetValue<T>(string key, T value) where T : struct, IFormattable =>
        SetValue(key, value.ToString(null, CultureInfo.InvariantCulture));

    public bool RemoveValue(string key) => Data.Remove(key);

    public AnalyticsEvent GenerateProp(string eventName) =>
        new() { Type = eventName, Time = GameAnalytics.UnixTimeText, Data = new Dictionary<string, string>(Data) };
}
