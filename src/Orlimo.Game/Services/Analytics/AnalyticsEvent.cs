using System.Text.Json.Serialization;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Where an adapter keeps an event until it is sent: on disk, or in memory only.</summary>
public enum CacheType
{
    Json,
    Memory,
}

public sealed class AnalyticsEvent
{
    public required string Type { get; init; }

    /// <summary>Unix seconds as decimal text.</summary>
    public required string Time { get; init; }

    public Dictionary<string, string> Data { get; init; } = [];

    [JsonIgnore]
    public CacheType CacheType { get; init; }

    /// <summary>Real seconds that a delayed event has waited.</summary>
    [JsonIgnore]
    public float CurrentTime { get; set; }

    /// <summary>Real seconds that a delayed event is to wait.</summary>
    [JsonIgnore]
    public double TotalTime { get; set; }

    /// <summary>Serialises the event on <paramref name="queue"/>, and calls back there.</summary>
    public void ToJsonWork(BackgroundQueue queue, Action<string> callback) =>
        queue.Enqueue(() => callback(Json.SerializeCompact(this)));
}
