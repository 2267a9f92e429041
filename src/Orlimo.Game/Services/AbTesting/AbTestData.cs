using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.AbTesting;

/// <summary>The player's group in an A/B test, as the game server sends it and the profile keeps it.</summary>
public sealed record AbTestData
{
    [JsonPropertyName("abTestId")]
    public string? AbTestId { get; init; }

    [JsonPropertyName("groupLabel")]
    public string? GroupLabel { get; init; }

    [JsonPropertyName("active")]
    public bool Active { get; init; }

    public override string ToString() => $"(id: {AbTestId}, group: {GroupLabel}, active: {Active})";
}
