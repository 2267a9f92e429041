using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>
/// Takes the SDK's callbacks, from whatever thread, and raises them on the main thread in the order they came. The callbacks
/// name no unit, so the sender is the unit of that kind which last spoke to the SDK.
/// </summary>
public sealed partial class AdsEventsInvoker(IAdsSdk sdk)
{
    private readonly List<Action> AdEventsQueue = [];
    private readonly List<Action> StagedAdEventsQueue = [];
    private volatile bool adEventsQueueEmpty = true;

    public AdsEvents MainThreadEvents { get; } = new();

    internal AdUnit? RewardedAdUnit { get; set; }
    internal AdUnit? InterstitialAdUnit { get; set; }

    /// <summary>Queues an action for the next <see cref="Update"/> but one. Any thread may call it.</summary>
    public void ExecuteInUpdate(Action action)
    {
        lock (AdEventsQueue)
        {
            AdEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Runs what the last call took from the queue, then takes what has come since.</summary>
    public void Update()
    {
        foreach (var action in StagedAdEventsQueue)
            Run(action);
        StagedAdEventsQueue.Clear();
        if (adEventsQueueEmpty)
            return;

        lock (AdEventsQueue)
        {
            StagedAdEventsQueue.AddRange(AdEventsQueue);
            AdEventsQueue.Clear();
            adEventsQueueEmpty = true;
        }
    }

    public void SubscribeToInterstitial()
    {
        sdk.Interstitial.Loaded += () => OnAdLoaded(InterstitialAdUnit, EventArgs.Empty);
        sdk.Interstitial.Opened += () => OnAdOpening(InterstitialAdUnit, EventArgs.Empty);
        sdk.Interstitial.LoadFailed += error => OnAdFailedToLoad(InterstitialAdUnit, new AdErrorEventArgs(error));
        sdk.Interstitial.ShowFailed += error => OnAdFailedToShow(InterstitialAdUnit, new AdErrorEventArgs(error));
        sdk.Interstitial.Closed += () => OnAdClosed(InterstitialAdUnit, EventArgs.Empty);
    }

    public void SubscribeToRewarded()
    {
        sdk.Rewarded.Opened += () => OnAdOpening(RewardedAdUnit, EventArgs.Empty);
        sdk.Rewarded.Closed += () => OnAdClosed(RewardedAdUnit, EventArgs.Empty);
        sdk.Rewarded.ShowFailed += error => OnAdFailedToShow(RewardedAdUnit, new AdErrorEventArgs(error));
        sdk.Rewarded.PaidOut += reward => OnUserEarnedReward(RewardedAdUnit, reward);
    }

    public void SubscribeToBanner(AdUnit unit)
    {
        sdk.Banner.Loaded += () => OnAdLoaded(unit, EventArgs.Empty);
        sdk.Banner.LoadFailed += error => OnAdFailedToLoad(unit, new AdErrorEventArgs(error));
        sdk.Banner.Clicked += () => OnAdOpening(unit, EventArgs.Empty);
        sdk.Banner.ScreenDismissed += () => OnAdClosed(unit, EventArgs.Empty);
        sdk.Banner.LeftApplication += () => OnAdLeavingApplication(unit, EventArgs.Empty);
    }

    public void OnAdLoaded(AdUnit? sender, EventArgs args) => Queue(MainThreadEvents.OnAdLoaded, sender, args);

    public void OnAdFailedToLoad(AdUnit? sender, AdErrorEventArgs error) =>
        Queue(MainThreadEvents.OnAdFailedToLoad, sender, error);

    public void OnAdOpening(AdUnit? sender, EventArgs args) => Queue(MainThreadEvents.OnAdOpening, sender, args);

    public void OnAdFailedToShow(AdUnit? sender, AdErrorEventArgs error) =>
        Queue(MainThreadEvents.OnAdFailedToShow, sender, error);

    public void OnUserEarnedReward(AdUnit? sender, AdReward reward) => Queue(MainThreadEvents.OnUserEarnedReward, sender, reward);

    public void OnAdClosed(AdUnit? sender, EventArgs args) => Queue(MainThreadEvents.OnAdClosed, sender, args);

    public void OnAdLeavingApplication(AdUnit? sender, EventArgs args) =>
        Queue(MainThreadEvents.OnAdLeavingApplication, sender, args);

    // An action that threw must not hold up the others, nor stay in the list and be run again every frame.
    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Queue<TArgs>(Action<AdUnit, TArgs> raise, AdUnit? sender, TArgs args)
    {
        if (sender is not null)
            ExecuteInUpdate(() => raise(sender, args));
    }
}
