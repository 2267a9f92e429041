using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Shows rewarded ads. It keeps one pending answer, decided by the first of payout, close and failure.</summary>
public sealed class RewardedAdBehaviour : IInjectable, IDisposable
{
    private static readonly RunLocal<bool> InProcess = new();

    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;

    private readonly Hooks _hooks = new();
    private Action<bool>? userRewardedCallback;

    /// <summary>A <see cref="LoadReward"/> is waiting for its ad, or that ad is being shown.</summary>
    public static bool IsAdInProcess
    {
        get => InProcess.Value;
        private set => InProcess.Value = value;
    }

    public void Initialize()
    {
        var events = _mobileAds.Events;
        _hooks.On<AdUnitEvent<AdReward>>(
            h => events.onUserEarnedReward += h, h => events.onUserEarnedReward -= h, OnUserEarnedReward);
        _hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdClosed += h, h => events.onAdClosed -= h, OnEndedUnpaid);
        _hooks.On<AdUnitEvent<AdErrorEventArgs>>(
            h => events.onAdFailedToShow += h, h => events.onAdFailedToShow -= h, OnEndedUnpaid);
    }

    public void PreloadAd(string id) => UnitOf(id)?.TryToLoadAd();

    public bool AdIsReady(string id) => UnitOf(id)?.AdIsReady() ?? false;

    /// <summary>Waits up to half a minute for an ad. The callback learns whether one came.</summary>
    public void LoadReward(string id, Action<bool> loadCallback)
    {
        if (UnitOf(id) is not { } unit)
        {
            loadCallback(false);
            return;
        }

        IsAdInProcess = true;
        unit.TryToLoadAd(isReady =>
        {
            IsAdInProcess = isReady;
            loadCallback(isReady);

            // Unless the caller has put the ad on screen, no event will come to clear the flag.
            if (isReady && userRewardedCallback is null)
                IsAdInProcess = false;
        });
    }

    /// <summary>The callback learns whether the reward was earned.</summary>
    public void ShowRewarded(string id, Action<bool>? callback)
    {
        userRewardedCallback = callback;
        if (UnitOf(id)?.TryToShowAd() != true)
            InvokeCallback(false);
    }

    public void Dispose() => _hooks.End();

    private RewardedAdUnit? UnitOf(string id) =>
        _mobileAds.AdsController.TryGetAdUnit(id, out RewardedAdUnit? unit) ? unit : null;

    private void OnUserEarnedReward(AdUnit unit, AdReward reward)
    {
        if (unit is not RewardedAdUnit)
            return;

        IsAdInProcess = false;
        InvokeCallback(true);
        AttributionTracker.Track(AttributionGoal.AdReward);
    }

    private void OnEndedUnpaid(AdUnit unit, EventArgs args)
    {
        if (unit is not RewardedAdUnit)
            return;

        IsAdInProcess = false;
        InvokeCallback(false);
    }

    // Cleared first, because the callback may make the next request.
    private void InvokeCallback(bool value)
    {
        var callback = userRewardedCallback;
        userRewardedCallback = null;
        callback?.Invoke(value);
    }
}
