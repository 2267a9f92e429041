using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>How often an interstitial may be shown.</summary>
public sealed class AdsIntervalConfig : IInjectable
{
    public bool FrequencyCapping { get; init; } = true;
    public int OneImpressionPerSeconds { get; init; } = 30;
}
