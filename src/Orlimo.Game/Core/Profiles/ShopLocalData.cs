using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>Where the post-level shop stands in its rhythm and in its round of pages.</summary>
public sealed class ShopLocalData : LocalProfileData
{
    [JsonInclude] public int FreqIndex { get; internal set; }
    [JsonInclude] public int ShopIndex { get; internal set; }

    public override void OnGenerate() => (FreqIndex, ShopIndex) = (0, 0);

    public void SetFreqIndex(int index)
    {
        FreqIndex = index;
        Save();
    }

    public void SetShopIndex(int index)
    {
        ShopIndex = index;
        Save();
    }
}
