using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>The placements in use in one part of the world.</summary>
public sealed class AdsConfig
{
    public const string AdsDisablingKey = "PELK_QOLA_NO_ADS";

    private Dictionary<string, AdData> adDatasDictionary = [];

    public required string Name { get; init; }
    public required IReadOnlyList<AdData> adDatas { get; init; }
    public IReadOnlyList<string> TestDevices { get; set; } = [];

    /// <summary>Of two entries with one id, the later counts.</summary>
    public void Load()
    {
        adDatasDictionary = [];
        foreach (var adData in adDatas)
            adDatasDictionary[adData.Id] = adData;
    }

    public bool TryGetUnitAdData(string id, [NotNullWhen(true)] out AdData? adData) =>
        adDatasDictionary.TryGetValue(id, out adData);
}
