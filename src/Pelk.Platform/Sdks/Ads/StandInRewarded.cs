/*
 * Shows a placeholder rewarded ad with no load step, since IsReady is worked out from the shared
 * StandInAds at each read. Closing the card leads to Finish.
 */
namespace Pelk.Platform.Sdks.Ads;

internal sealed class StandInRewarded(StandInAds ads) : IRewardedAds
{
    public event Action? Opened;
    public event Action<AdError>? ShowFailed;
    public event Action<AdReward>? PaidOut;
    public event Action? Closed;

    public bool IsReady => ads.HasAds && ads.Card is null;

    public void Show(string placement)
    {
        var card = new AdCard(placement, isRewarded: true, onClosed: wasWatched => Finish(placement, wasWatched));
        if (ads.Present(card, IsReady) is { } error)
            ShowFailed?.Invoke(error);
        else
            Opened?.Invoke();
    }

    private void Finish(string placement, bool wasWatched)
    {
        // PaidOut comes before Closed, so a listener to Closed can already count on the reward.
        if (wasWatched)
            PaidOut?.Invoke(new AdReward(placement, "reward", 1));
        Closed?.Invoke();
    }
}
