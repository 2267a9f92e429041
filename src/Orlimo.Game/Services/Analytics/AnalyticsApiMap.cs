using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>An event type, and the keys of its data that a back end receives.</summary>
public sealed record StatMap(string Id, IReadOnlyList<string> Properties);

/// <summary>The events that one back end takes.</summary>
public sealed class AnalyticsApiMap : IInitializable
{
    private Dictionary<string, StatMap> _byEventType = [];

    public required string api { get; init; }
    public required IReadOnlyList<StatMap> statMaps { get; init; }

    public void Initialize() =>
        _byEventType = statMaps.GroupBy(map => map.Id).ToDictionary(same => same.Key, same => same.Last());

    public bool TryGetValue(string eventType, [NotNullWhen(true)] out StatMap? statMap) =>
        _byEventType.TryGetValue(eventType, out statMap);
}
