namespace Pelk.Orlimo.Monetisation.Advertising;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Native = 2,
    Rewarded = 3,
}

/// <summary>A unit as the ad service knows it.</summary>
public sealed record AdPlacement(AdType AdType, string AndroidUnitId, string IosUnitId = "");

/// <summary>Ties a placement id that the game asks for to a unit of the ad service.</summary>
public sealed record AdData(string Id, AdPlacement AdPlacement)
{
    public string AdUnitId => AdPlacement.AndroidUnitId;
    public AdType AdType => AdPlacement.AdType;
}
