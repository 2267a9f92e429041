using System.Text.Json.Serialization;
using Pelk.Orlimo.Services.Analytics;

namespace Pelk.Orlimo.Content.Services.Analytics;

/// <summary>
/// The file config/analytics.json: how events are batched, what they are called, and which of their keys are sent.
/// </summary>
public sealed record AnalyticsSetup(
    string Folder,
    float Timeout,
    bool DebugMode,
    string Api,
    int MaxCacheSize,
    double SessionTimeout,
    int CachedAttempt,
    IReadOnlyDictionary<string, string> EventNames,
    AnalyticsData MainData) : IJsonOnDeserialized
{
    public static AnalyticsSetup Of(GameContent content) => content.Config<AnalyticsSetup>("analytics");

    /// <summary>The type of a reporter's events.</summary>
    public string EventName(string reporter) =>
        EventNames.GetValueOrDefault(reporter) ?? throw Wrong($"eventNames has no \"{reporter}\"");

    // The adapter silently drops an event that has no map, so a misspelt name must not get that far.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var maps = MainData.analyticsApiMaps.LastOrDefault(map => map.api == Api) ?? throw Wrong($"api \"{Api}\" has no maps");
        if (EventNames.Values.Except(maps.statMaps.Select(map => map.Id)).FirstOrDefault() is { } unmapped)
            throw Wrong($"the event \"{unmapped}\" is not in statMaps");
    }

    private static ContentException Wrong(string complaint) => new($"config/analytics.json: {complaint}");
}
