using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Decides when an interstitial may be shown, and tells the caller when the game can go on.</summary>
public sealed class InterstitialAdBehavior : IInjectable, IDisposable
{
    private const float RewardedPressGrace = 30;

    [Inject] private readonly Engine _engine = null!;
    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;
    [Inject] private readonly UserProfileLocalData _profileLocalData = null!;
    [Inject] private readonly AdsIntervalConfig _adsIntervalConfig = null!;

    private readonly Hooks _hooks = new();

    private Action<bool>? userOpenedAdCallback;
    private double lastTimeImpression;
    private bool nextShowSuppressed;

    /// <summary>The seconds until the frequency cap allows the next one; negative once it does.</summary>
    public float Cooldown => (float)(lastTimeImpression + _adsIntervalConfig.OneImpressionPerSeconds - GameTime.RealElapsed);

    public void Initialize()
    {
        var events = _mobileAds.Events;
        _hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdOpening += h, h => events.onAdOpening -= h, OnAdOpening);
        _hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdClosed += h, h => events.onAdClosed -= h, OnAdClosed);
        _hooks.On<AdUnitEvent<AdErrorEventArgs>>(
            h => events.onAdFailedToLoad += h, h => events.onAdFailedToLoad -= h, OnAdFailed);
        _hooks.On<AdUnitEvent<AdErrorEventArgs>>(
            h => events.onAdFailedToShow += h, h => events.onAdFailedToShow -= h, OnAdFailed);
        _hooks.On(h => events.onAdButtonClicked += h, h => events.onAdButtonClicked -= h, OnAdButtonClicked);
    }

    /// <param name="id">The placement.</param>
    /// <param name="callback">Hears false when the policy declined, true when the ad is over or there was none.</param>
    public void ShowInterstitial(string id, Action<bool>? callback = null)
    {
        // Whoever waits for the pending answer would otherwise wait for ever.
        if (callback is null && userOpenedAdCallback is not null)
            return;

        if (!CanShow())
        {
            callback?.Invoke(false);
            return;
        }

        userOpenedAdCallback = callback;
        if (!_mobileAds.AdsController.TryGetAdUnit(id, out InterstitialAdUnit? unit) || !unit.TryToShowAd())
            InvokeCallback(true);
    }

    /// <summary>Asking uses up the one refusal that follows a rewarded ad.</summary>
    public bool CanShow()
    {
        if (_mobileAds.NoAds)
            return false;

        if (nextShowSuppressed)
        {
            nextShowSuppressed = false;
            return false;
        }

        if (_mobileAds.IsInFirstLaunchGrace(_profileLocalData))
            return false;

        return _engine.Device.IsOnline && (!_adsIntervalConfig.FrequencyCapping || Cooldown < 0);
    }

    public void Dispose() => _hooks.End();

    private void OnAdOpening(AdUnit unit, EventArgs args) => nextShowSuppressed |= unit is RewardedAdUnit;

    private void OnAdClosed(AdUnit unit, EventArgs args)
    {
        InvokeCallback(true);
        if (unit.AdData.AdType is AdType.Interstitial or AdType.Rewarded)
            lastTimeImpression = GameTime.RealElapsed;
    }

    private void OnAdFailed(AdUnit unit, AdErrorEventArgs error) => InvokeCallback(true);

    private void OnAdButtonClicked(string placement) => lastTimeImpression = GameTime.RealElapsed + RewardedPressGrace;

    // Cleared first, because the callback may make the next request.
    private void InvokeCallback(bool value)
    {
        var callback = userOpenedAdCallback;
        userOpenedAdCallback = null;
        callback?.Invoke(value);
    }
}
