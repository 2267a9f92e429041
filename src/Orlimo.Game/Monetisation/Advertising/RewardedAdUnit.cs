using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Requests no loads, since the SDK keeps a video ready by itself, and goes on working when no-ads is owned.</summary>
public sealed class RewardedAdUnit : AdUnit
{
    public override bool AdIsReady() => Sdk.Rewarded.IsReady;

    protected override bool NoAds() => false;

    protected override void Show()
    {
        base.Show();
        EventsInvoker.RewardedAdUnit = this;
        Sdk.Rewarded.Show(Id);
    }

    protected override void SubscribeToAd()
    {
        Hooks.On(h => Sdk.Rewarded.Closed += h, h => Sdk.Rewarded.Closed -= h, OnAdClosed);
        Hooks.On(
            h => Sdk.Rewarded.ShowFailed += h,
            h => Sdk.Rewarded.ShowFailed -= h,
            (AdError _) => EventsInvoker.ExecuteInUpdate(OnAdClosed));
    }
}
