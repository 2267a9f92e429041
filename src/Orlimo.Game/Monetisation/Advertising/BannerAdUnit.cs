/*
 * Drives the SDK's single banner through the steps of AdUnit. TryToCreateAndLoadAd destroys the
 * old banner and loads a new one, and the SDK's Loaded callback leads to OnAdLoaded, which ends
 * the loading state and shows the strip.
 */
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>The strip at the bottom of the screen. It is displayed as soon as it has loaded.</summary>
public sealed class BannerAdUnit : AdUnit
{
    private const string SdkPlacement = "Banner";

    /// <summary>
    /// Never false, so TryToShowAd displays at once and TryToLoadAd reports success on its first
    /// check.
    /// </summary>
    public override bool AdIsReady() => true;

    public override void TryToShowAdOnLoading()
    {
        if (AdIsReady())
            Show();
    }

    /// <summary>Takes the banner off the screen.</summary>
    public void Remove()
    {
        DisposeAd();
        // Destroying the banner may cut off a load, and a leftover isLoading would block every
        // later one.
        OnEndLoading();
    }

    protected override bool NoAds() => Ads.NoAds;

    protected override void DisposeAd() => Sdk.Banner.Destroy();

    protected override void LoadAd()
    {
        base.LoadAd();
        Sdk.Banner.Load(SdkPlacement);
    }

    /// <summary>
    /// The base method is not called, so isWatching stays false: a banner neither counts as an ad
    /// on screen nor blocks its own reloading.
    /// </summary>
    protected override void Show()
    {
        Sdk.Banner.Display();
        EventsInvoker.MainThreadEvents.OnAdOpening(this, EventArgs.Empty);
    }

    protected override void OnAdLoaded()
    {
        base.OnAdLoaded();
        Show();
    }

    protected override void SubscribeToAd()
    {
        Hooks.On(
            h => Sdk.Banner.LoadFailed += h,
            h => Sdk.Banner.LoadFailed -= h,
            (AdError _) => EventsInvoker.ExecuteInUpdate(OnFailedToLoad));
        Hooks.On(h => Sdk.Banner.Loaded += h, h => Sdk.Banner.Loaded -= h, OnAdLoaded);
        Hooks.On(h => Sdk.Banner.ScreenDismissed += h, h => Sdk.Banner.ScreenDismissed -= h, OnAdClosed);
        EventsInvoker.SubscribeToBanner(this);
    }
}
