/*
 * Carries one cross-promotion from the server's JSON to the code that shows it. The properties
 * with JSON names are filled when the payload is deserialized, while the event id lies outside the
 * payload and is set afterwards by EventsContainer. Key and IsValid are computed from that id at
 * each read.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.RemoteEvents;

/// <summary>Another app to promote, and what installing it pays.</summary>
public sealed class CrossPromoData : IEventData
{
    [JsonPropertyName("targetApp")]
    public string? TargetApp { get; init; }

    [JsonPropertyName("link")]
    public string? AppLink { get; init; }

    [JsonPropertyName("link_google")]
    public string? AppLinkGoogle { get; init; }

    [JsonPropertyName("rewardSkinId")]
    public string? RewardSkinId { get; init; }

    [JsonPropertyName("rewardHatId")]
    public string? RewardHatId { get; init; }

    [JsonPropertyName("rewardGems")]
    public int RewardGems { get; init; }

    /// <summary>The id of the remote event that carried this payload.</summary>
    [JsonIgnore]
    public int EventId { get; set; } = -1;

    [JsonIgnore]
    public string Key => EventId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The initial -1 and an id of 0 both count as invalid; 1 is the lowest valid id.
    /// </summary>
    [JsonIgnore]
    public bool IsValid => EventId > 0;

    public override string ToString() =>
        $"key: {Key}, app: {TargetApp}, link: {AppLink}, skin: {RewardSkinId}, hat: {RewardHatId} gems: {RewardGems}";
}
