using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>A batch as it is stored and posted.</summary>
public sealed record BatchDocument(
    [property: JsonPropertyName("send_time")] string? SendTime,
    string Id,
    IReadOnlyList<AnalyticsEvent> Events);
