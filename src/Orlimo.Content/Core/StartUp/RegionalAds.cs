using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Content.Core.StartUp;

/// <summary>The countries whose ads come from units of their own. They have the same placements as everyone else.</summary>
public sealed class RegionalAds
{
    public required string Name { get; init; }

    /// <summary>Two-letter codes, in capitals.</summary>
    public required IReadOnlyList<string> Countries { get; init; }

    /// <summary>Added to the id of every unit.</summary>
    public required string UnitSuffix { get; init; }

    public AdsConfig Adapt(AdsConfig config) => new()
    {
        Name = Name,
        adDatas = [.. config.adDatas.Select(ad => new AdData(ad.Id, new AdPlacement(ad.AdType, ad.AdUnitId + UnitSuffix)))],
    };
}
