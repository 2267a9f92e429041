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
        EventsInvoker.InterstitialAdUnit = this;
        Sdk.Interstitial.Show(Id);
    }

    protected override void SubscribeToAd()
    {
        Sdk.Interstitial.LoadFailed += _ => EventsInvoker.ExecuteInUpdate(OnFailedToLoad);
        Sdk.Interstitial.ShowFailed += _ => EventsInvoker.ExecuteInUpdate(OnAdClosed);
        Sdk.Interstitial.Closed += OnAdClosed;
        Sdk.Interstitial.Loaded += OnAdLoaded;
    }
}
