/*
 * Binds the ad-unit life cycle to the SDK's interstitial: load and show requests go out to it, and
 * its events come back to the unit's handlers.
 */
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

public sealed class InterstitialAdUnit : AdUnit
{
    public override bool AdIsReady() => Sdk.Interstitial.IsReady;

    protected override bool NoAds() => Ads.NoAds;

    protected override void LoadAd()
    {
        base.LoadAd();
        EventsInvoker.InterstitialAdUnit = this;
        Sdk.Interstitial.Load();
    }

    protected override void Show()
    {
        base.Show();
        // Set before the SDK call, so an event raised during it already finds this unit in the
        // invoker.
        EventsInvoker.InterstitialAdUnit = this;
        Sdk.Interstitial.Show(Id);
    }

    protected override void SubscribeToAd()
    {
        Hooks.On(
            h => Sdk.Interstitial.LoadFailed += h,
            h => Sdk.Interstitial.LoadFailed -= h,
            (AdError _) => EventsInvoker.ExecuteInUpdate(OnFailedToLoad));
        // A failed show ends like a closed ad, through OnAdClosed, but queued by ExecuteInUpdate.
        Hooks.On(
            h => Sdk.Interstitial.ShowFailed += h,
            h => Sdk.Interstitial.ShowFailed -= h,
            (AdError _) => EventsInvoker.ExecuteInUpdate(OnAdClosed));
        Hooks.On(h => Sdk.Interstitial.Closed += h, h => Sdk.Interstitial.Closed -= h, OnAdClosed);
        Hooks.On(h => Sdk.Interstitial.Loaded += h, h => Sdk.Interstitial.Loaded -= h, OnAdLoaded);
    }
}
