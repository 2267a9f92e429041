namespace Pelk.Platform.Sdks.Ads;

/// <summary>Shows placeholders of our own drawing where an ad service would show ads.</summary>
public sealed class StandInAds : IAdsSdk
{
    private const float LoadSeconds = 0.3f;

    private bool _isInitialized;
    private AdCard? _card;

    public StandInAds()
    {
        Banner = new StandInBanner(this);
        Interstitial = new StandInInterstitial(this);
        Rewarded = new StandInRewarded(this);
    }

    public AdsMode Mode { get; set; }
    public IBannerAds Banner { get; }
    public IInterstitialAds Interstitial { get; }
    public IRewardedAds Rewarded { get; }
    public bool? Consent { get; private set; }

    /// <summary>The full-screen ad that is up, if any.</summary>
    public AdCard? Card => _card is { IsDismissed: false } ? _card : null;

    internal bool HasAds => _isInitialized && Mode != AdsMode.NoFill && Engine.Current.Device.IsOnline;

    public void Initialize(string appKey) => _isInitialized = true;

    // The cards are drawn by the app's own loop, so they stop with it unasked.
    public void NotifyAppPause(bool isPaused) { }

    public void SetConsent(bool hasConsented) => Consent = hasConsented;

    // There are no ad networks behind the placeholders to pass flags on to.
    public void SetMetadata(string key, string value) { }

    /// <summary>Answers after a moment, with null when there is an ad.</summary>
    internal Routine Fetch(Action<AdError?> answer)
    {
        return Engine.Current.Routines.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(LoadSeconds);
            answer(HasAds ? null : new AdError(1, "No ad to show"));
        }
    }

    /// <summary>Puts the card up, or says why it cannot.</summary>
    internal AdError? Present(AdCard card, bool isReady)
    {
        if (!isReady || Card is not null)
            return new AdError(2, "No ad is ready");
        if (Mode == AdsMode.FailToShow)
            return new AdError(3, "The ad could not be played");

        _card = card;
        card.Present();
        return null;
    }
}
