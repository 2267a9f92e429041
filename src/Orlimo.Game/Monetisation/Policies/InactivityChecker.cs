using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Asks for an interstitial when the player has left the game untouched for a while.</summary>
public sealed class InactivityChecker : Component, IInjectable
{
    private static readonly RunLocal<double> LastActivity = new();

    [Inject] private readonly InterstitialAdBehavior _interstitialAd = null!;
    [Inject] private readonly AppSettings _appSettings = null!;
    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;

    private float afkTimeRate = 30;

    /// <summary>When the player last showed a sign of life, in real seconds of the run.</summary>
    public static double LastTime => LastActivity.Value;

    /// <summary>The interstitial's placement.</summary>
    public required string AfkInGameId { get; init; }

    public static void RefreshTimer() => LastActivity.Value = GetTime();

    public static double GetTime() => GameTime.RealElapsed;

    public void Initialize()
    {
        afkTimeRate = _appSettings.AfkTimeBetweenInterstitial;
        StartRoutine(CheckEverySecond());
        RefreshTimer();
        var hooks = new Hooks(this);
        hooks.On<AdUnitEvent<EventArgs>>(
            h => _mobileAds.Events.onAdClosed += h, h => _mobileAds.Events.onAdClosed -= h, OnAdActivity);
        hooks.On<AdUnitEvent<EventArgs>>(
            h => _mobileAds.Events.onAdOpening += h, h => _mobileAds.Events.onAdOpening -= h, OnAdActivity);

        // So that the first request of the run, from whichever placement, finds an ad.
        _mobileAds.Sdk.Interstitial.Load();
    }

    public void TryToShowAdOnInactivity()
    {
        if (GetTime() - LastTime <= afkTimeRate)
            return;

        RefreshTimer();
        if (!_mobileAds.AdsController.IsAdOnScreen)
            _interstitialAd.ShowInterstitial(AfkInGameId);
    }

    protected override void OnFrame()
    {
        if (Engine.Input.IsPointerDown)
            RefreshTimer();
    }

    protected override void OnAppFocus(bool hasFocus) => RefreshTimer();

    private static void OnAdActivity(AdUnit unit, EventArgs args) => RefreshTimer();

    private IEnumerable<Wait> CheckEverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            TryToShowAdOnInactivity();
        }
    }
}
