using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>How often an interstitial may be shown.</summary>
public sealed class AdsIntervalConfig : IInjectable
{
    public bool FrequencyCapping { get; set; } = true;
    public int OneImpressionPerSeconds { get; set; } = 30;
}
