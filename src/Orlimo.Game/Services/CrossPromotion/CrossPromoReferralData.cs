using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>The referral service's word that a promoted app was installed and opened.</summary>
public sealed class CrossPromoReferralData
{
    [JsonPropertyName("_id")]
    public string? Id { get; init; }

    public string? PlayerId { get; init; }
    public string? ReferralId { get; init; }
    public string? EventId { get; init; }
    public int Value { get; init; }

    public override string ToString() => $"{Id}, {PlayerId}, {ReferralId}, {EventId}, {Value}";
}
