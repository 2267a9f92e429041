/*
 * Moves work from SDK threads to the frame loop through two lists. A callback passes through its
 * On method to Queue, which binds the sender and arguments into an action and adds it to
 * AdEventsQueue under a lock. AdsController calls Update every frame, which runs the staged
 * actions and then stages the waiting ones. The actions raise the events of MainThreadEvents,
 * where the game listens.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>
/// Takes the SDK's callbacks, from whatever thread, and raises them on the main thread in the order they came. The callbacks
/// name no unit, so the sender is the unit of that kind which last spoke to the SDK.
/// </summary>
public sealed partial class AdsEventsInvoker(IAdsSdk sdk)
{
    /// <summary>
    /// Shared between threads, so it is touched only under a lock on itself.
    /// </summary>
    private readonly List<Action> AdEventsQueue = [];
    /// <summary>
    /// Only Update touches this list, so it needs no lock, and the actions run without holding up
    /// an SDK thread.
    /// </summary>
    private readonly List<Action> StagedAdEventsQueue = [];
    /// <summary>
    /// Lets Update skip the lock in the many frames without events. A stale true only delays an
    /// action until a later frame.
    /// </summary>
    private volatile bool adEventsQueueEmpty = true;
    private readonly Hooks _sdkHooks = new();

    public AdsEvents MainThreadEvents { get; } = new();

    /// <summary>
    /// Null until a unit is set here, and callbacks that come before that are dropped by Queue.
    /// </summary>
    internal AdUnit? RewardedAdUnit { get; set; }
    internal AdUnit? InterstitialAdUnit { get; set; }

    /// <summary>Queues an action for the next <see cref="Update"/> but one. Any thread may call it.</summary>
    public void ExecuteInUpdate(Action action)
    {
        lock (AdEventsQueue)
        {
            AdEventsQueue.Add(action);
            // Set under the same lock as the add. Set before it, the flag could be turned back to
            // true by Update, and the action would lie there until another came.
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Runs what the last call took from the queue, then takes what has come since.</summary>
    public void Update()
    {
        // An action queued before frame 1's Update is staged in frame 1 and runs in frame 2. One
        // that queues another while running adds to the other list, so this loop isn't disturbed.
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

    /// <summary>
    /// The handlers read InterstitialAdUnit when a callback comes, not now, so one subscription
    /// serves all interstitial units. A second call would raise every event twice.
    /// </summary>
    public void SubscribeToInterstitial()
    {
        _sdkHooks.On(
            h => sdk.Interstitial.Loaded += h,
            h => sdk.Interstitial.Loaded -= h,
            () => OnAdLoaded(InterstitialAdUnit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Interstitial.Opened += h,
            h => sdk.Interstitial.Opened -= h,
            () => OnAdOpening(InterstitialAdUnit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Interstitial.LoadFailed += h,
            h => sdk.Interstitial.LoadFailed -= h,
            (AdError error) => OnAdFailedToLoad(InterstitialAdUnit, new AdErrorEventArgs(error)));
        _sdkHooks.On(
            h => sdk.Interstitial.ShowFailed += h,
            h => sdk.Interstitial.ShowFailed -= h,
            (AdError error) => OnAdFailedToShow(InterstitialAdUnit, new AdErrorEventArgs(error)));
        _sdkHooks.On(
            h => sdk.Interstitial.Closed += h,
            h => sdk.Interstitial.Closed -= h,
            () => OnAdClosed(InterstitialAdUnit, EventArgs.Empty));
    }

    /// <summary>
    /// As with interstitials, the unit is looked up at each callback, and one call is enough.
    /// </summary>
    public void SubscribeToRewarded()
    {
        _sdkHooks.On(
            h => sdk.Rewarded.Opened += h, h => sdk.Rewarded.Opened -= h, () => OnAdOpening(RewardedAdUnit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Rewarded.Closed += h, h => sdk.Rewarded.Closed -= h, () => OnAdClosed(RewardedAdUnit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Rewarded.ShowFailed += h,
            h => sdk.Rewarded.ShowFailed -= h,
            (AdError error) => OnAdFailedToShow(RewardedAdUnit, new AdErrorEventArgs(error)));
        _sdkHooks.On(
            h => sdk.Rewarded.PaidOut += h,
            h => sdk.Rewarded.PaidOut -= h,
            (AdReward reward) => OnUserEarnedReward(RewardedAdUnit, reward));
    }

    /// <summary>
    /// Here the sender is fixed to the given unit. Each call adds another set of handlers, so a
    /// unit must call it only once, as BannerAdUnit does from SubscribeToAd.
    /// </summary>
    public void SubscribeToBanner(AdUnit unit)
    {
        _sdkHooks.On(h => sdk.Banner.Loaded += h, h => sdk.Banner.Loaded -= h, () => OnAdLoaded(unit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Banner.LoadFailed += h,
            h => sdk.Banner.LoadFailed -= h,
            (AdError error) => OnAdFailedToLoad(unit, new AdErrorEventArgs(error)));
        // A click is reported as an opening, so onAdOpening can come more than once for one
        // banner.
        _sdkHooks.On(h => sdk.Banner.Clicked += h, h => sdk.Banner.Clicked -= h, () => OnAdOpening(unit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Banner.ScreenDismissed += h, h => sdk.Banner.ScreenDismissed -= h, () => OnAdClosed(unit, EventArgs.Empty));
        _sdkHooks.On(
            h => sdk.Banner.LeftApplication += h,
            h => sdk.Banner.LeftApplication -= h,
            () => OnAdLeavingApplication(unit, EventArgs.Empty));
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

    /// <summary>
    /// The sender is bound now and not when the action runs, so an event stays with its unit even
    /// if another takes the property before the next frames.
    /// </summary>
    private void Queue<TArgs>(Action<AdUnit, TArgs> raise, AdUnit? sender, TArgs args)
    {
        if (sender is not null)
            ExecuteInUpdate(() => raise(sender, args));
    }
}
