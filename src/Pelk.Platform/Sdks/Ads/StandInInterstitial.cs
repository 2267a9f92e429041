/*
 * Keeps one placeholder interstitial ready to show. Load asks the shared StandInAds, and
 * FinishLoad turns the answer into IsReady. Show passes a card to StandInAds and raises Opened or
 * ShowFailed.
 */
namespace Pelk.Platform.Sdks.Ads;

internal sealed class StandInInterstitial(StandInAds ads) : IInterstitialAds
{
    private Routine? _load;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Opened;
    public event Action<AdError>? ShowFailed;
    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        // A call during a running fetch is ignored; the pending answer serves both.
        if (_load is not { IsRunning: true })
            _load = ads.Fetch(FinishLoad);
    }

    public void Show(string placement)
    {
        var error = ads.Present(new AdCard(placement, isRewarded: false, onClosed: _ => Closed?.Invoke()), IsReady);
        // An attempt uses up the loaded ad even when it fails, so Load must succeed again first.
        IsReady = false;
        if (error is null)
            Opened?.Invoke();
        else
            ShowFailed?.Invoke(error);
    }

    private void FinishLoad(AdError? error)
    {
        IsReady = error is null;
        if (error is null)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(error);
    }
}
