/*
 * Wraps a CrossPromoData for saving: only the nested object is written to JSON, and the ignored
 * getters read through to it, so they follow whichever object was last set.
 */
using System.Text.Json.Serialization;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>A cross-promotion reward that waits for its referral to be confirmed.</summary>
public sealed class RequestCrossPromoData
{
    [JsonPropertyName("crossPromoData")] public CrossPromoData CrossPromoData { get; set; } = new();

    [JsonIgnore] public string Key => CrossPromoData.Key;
    [JsonIgnore] public int RewardGems => CrossPromoData.RewardGems;
    [JsonIgnore] public string? RewardSkinId => CrossPromoData.RewardSkinId;
    [JsonIgnore] public string? RewardHatId => CrossPromoData.RewardHatId;
}
