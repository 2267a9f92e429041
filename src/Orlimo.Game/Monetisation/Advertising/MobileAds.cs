using Pelk.Orlimo.Services.Geo;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>The root of the ads layer. It starts the SDK and chooses a configuration by the player's country.</summary>
public class MobileAds : Component
{
    public const int MaxRequestingTimeInMilliseconds = 30000;
    public const int CheckAdDelayInMilliseconds = 5000;

    /// <summary>The digit that a rewarded button's countdown starts from.</summary>
    public const int MaxTimerTime = 10;

    public required AdsConfig adsConfig { get; init; }
    public required AdsConfig alternativeAdsConfig { get; init; }

    /// <summary>The two-letter codes of the countries that take the alternative configuration.</summary>
    public IReadOnlyList<string> regions { get; init; } = [];

    public MediationAdapter? mediationAdapter { get; init; }

    /// <summary>Null until the geo lookup has ended.</summary>
    public AdsConfig? CurrentConfig { get; private set; }

    public AdsController AdsController { get; private set; } = null!;
    public AdsEventsInvoker.AdsEvents Events => AdsController.EventsInvoker.MainThreadEvents;
    public IAdsSdk Sdk => Engine.Sdks.Ads;

    /// <summary>Whether the device has a network, which an ad request needs.</summary>
    public bool IsOnline => Engine.Device.IsOnline;

    /// <summary>The player owns the no-ads product.</summary>
    public bool NoAds { get; protected set; }

    protected override void OnCreate()
    {
        AdsController = Object.Add(new AdsController(this));
        StartRoutine(ChooseConfig());
    }

    protected override void OnStart()
    {
        Sdk.Initialize(ServiceSettings.Current.AdsAppKey);
        mediationAdapter?.Initialize();
    }

    private IEnumerable<Wait> ChooseConfig()
    {
        yield return Wait.For(new GeoRequester(Engine.Web).RequestGeoData());

        var geo = GeoRequester.CurrentGeoData;
        Log.Info($"[Ads] geo answer: {geo?.ToString() ?? "none"}");
        CurrentConfig = geo?.Alpha2 is { } country && regions.Contains(country) ? alternativeAdsConfig : adsConfig;
        CurrentConfig.Load();
        Log.Info($"[Ads] configuration: {CurrentConfig.Name}");
        AdsController.Initialize();
    }
}
