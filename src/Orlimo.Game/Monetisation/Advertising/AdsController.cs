using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Makes each placement's unit on first use, and replays the SDK's callbacks every frame.</summary>
public sealed class AdsController(MobileAds ads) : Component
{
    private readonly Dictionary<string, AdUnit> adUnits = [];
    private readonly Dictionary<string, AdUnit> sharedAdUnits = [];
    private AdsConfig? config;

    public AdsEventsInvoker EventsInvoker { get; } = new(ads.Sdk);

    public bool IsAdOnScreen => adUnits.Values.Any(unit => unit.isWatching);

    /// <summary>Called once the configuration has been chosen. Until then there are no units.</summary>
    public void Initialize()
    {
        config = ads.CurrentConfig;
        EventsInvoker.SubscribeToInterstitial();
        EventsInvoker.SubscribeToRewarded();
    }

    /// <summary>Placements that share a unit of the ad service share one unit object.</summary>
    public bool TryGetAdUnit<T>(string id, [NotNullWhen(true)] out T? unit) where T : AdUnit, new()
    {
        unit = adUnits.GetValueOrDefault(id) as T;
        if (unit is not null)
            return true;

        if (config is null || !config.TryGetUnitAdData(id, out var adData))
        {
            Log.Error($"[Ads] ads config doesn't contain definition of {id}!");
            return false;
        }

        unit = sharedAdUnits.GetValueOrDefault(adData.AdUnitId) as T;
        if (unit is null)
        {
            Ads.LogTitle("Ads", "New unit", id);
            unit = new T();
            unit.Initialize(ads, adData, config, EventsInvoker);
            sharedAdUnits[adData.AdUnitId] = unit;
        }

        adUnits[id] = unit;
        return true;
    }

    public void RemoveBanners()
    {
        foreach (var banner in adUnits.Values.OfType<BannerAdUnit>())
            banner.Remove();
    }

    protected override void OnFrame() => EventsInvoker.Update();
}
