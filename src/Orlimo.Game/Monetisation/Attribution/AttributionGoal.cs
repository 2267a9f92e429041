namespace Pelk.Orlimo.Monetisation.Attribution;

/// <summary>What the attribution service is told about.</summary>
public enum AttributionGoal
{
    FirstLaunch,
    FifthLevel,
    Tutorial,
    AdReward,
    AdClosed,
    NoAdsRevenue,
}
