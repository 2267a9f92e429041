using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Loads and shows the ads of one placement. Get one from <see cref="AdsController.TryGetAdUnit{T}"/>.</summary>
public abstract class AdUnit
{
    public AdData AdData { get; private set; } = null!;
    public AdsConfig Config { get; private set; } = null!;
    public MobileAds Ads { get; private set; } = null!;
    public AdsEventsInvoker EventsInvoker { get; private set; } = null!;
    public string Id => AdData.Id;

    /// <summary>This unit's full-screen ad is on screen.</summary>
    public bool isWatching { get; private set; }

    public bool isLoading { get; private set; }

    protected IAdsSdk Sdk => Ads.Sdk;

    /// <summary>What the unit hears from the SDK, for as long as the unit lives.</summary>
    protected Hooks Hooks { get; } = new();

    public void Initialize(MobileAds ads, AdData adData, AdsConfig config, AdsEventsInvoker eventsInvoker)
    {
        (Ads, AdData, Config, EventsInvoker) = (ads, adData, config, eventsInvoker);
        TryToCreateAndLoadAd();
        OnInitialize();
        SubscribeToAd();
    }

    public abstract bool AdIsReady();

    public void TryToCreateAndLoadAd()
    {
        if (NoAds() || isLoading || isWatching || !Ads.IsOnline)
            return;

        DisposeAd();
        CreateAd(AdData);
        LoadAd();
    }

    /// <summary>Shows the ad if there is one, and otherwise asks for one for next time.</summary>
    public bool TryToShowAd()
    {
        if (!AdIsReady())
        {
            TryToCreateAndLoadAd();
            return false;
        }

        Show();
        return true;
    }

    /// <summary>Keeps asking for an ad for half a minute. The callback learns whether one came.</summary>
    public void TryToLoadAd(Action<bool>? callback = null) => PollAsync(callback).Forget();

    public virtual void TryToShowAdOnLoading() { }

    public void OnAdClosed() => isWatching = false;

    public void OnStartLoading() => isLoading = true;

    public void OnEndLoading() => isLoading = false;

    public void OnFailedToLoad() => isLoading = false;

    protected virtual void OnInitialize() { }

    protected virtual void Show() => isWatching = true;

    protected virtual void OnAdLoaded() => OnEndLoading();

    protected virtual void LoadAd() => OnStartLoading();

    protected virtual void DisposeAd() { }

    protected virtual void CreateAd(AdData adData) { }

    /// <summary>Attaches the unit to the SDK's callbacks.</summary>
    protected abstract void SubscribeToAd();

    /// <summary>Whether the unit must not load.</summary>
    protected abstract bool NoAds();

    private async Task PollAsync(Action<bool>? callback)
    {
        const int Delay = MobileAds.CheckAdDelayInMilliseconds;
        for (int elapsed = 0; elapsed < MobileAds.MaxRequestingTimeInMilliseconds; elapsed += Delay)
        {
            if (AdIsReady())
            {
                callback?.Invoke(true);
                return;
            }

            TryToCreateAndLoadAd();
            await Ads.After(Wait.RealSeconds(Delay / 1000f));
        }

        callback?.Invoke(false);
    }
}
