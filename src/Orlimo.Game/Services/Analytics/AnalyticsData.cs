using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Which user properties exist from the start, and what each back end receives.</summary>
public sealed class AnalyticsData : IInitializable
{
    public IReadOnlyList<string> DefaultUserProperties { get; set; } = [];
    public required IReadOnlyList<AnalyticsApiMap> analyticsApiMaps { get; init; }

    /// <summary>The maps by the name of their back end.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, AnalyticsApiMap> AnalyticsApiMap { get; private set; } =
        new Dictionary<string, AnalyticsApiMap>();

    public void Initialize()
    {
        var byApi = new Dictionary<string, AnalyticsApiMap>();
        foreach (var map in analyticsApiMaps)
        {
            map.Initialize();
            byApi[map.api] = map;
        }

        AnalyticsApiMap = byApi;
    }
}
