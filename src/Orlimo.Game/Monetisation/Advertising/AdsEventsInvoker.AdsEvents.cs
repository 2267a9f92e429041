/*
 * Declares the events through which the game follows its ads, each with a method that raises it on
 * the caller's thread. SDK callbacks reach these methods through the invoker's queue, which brings
 * them to the main thread and drops those without a sender. Code already on the main thread may
 * call them directly, as BannerAdUnit does when it displays its strip.
 */
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Monetisation.Advertising;

public delegate void AdUnitEvent<in TArgs>(AdUnit sender, TArgs args);

public sealed partial class AdsEventsInvoker
{
    /// <summary>The hub of everything that happens to ads. Each method raises the event of its name at once.</summary>
    public sealed class AdsEvents
    {
        /// <summary>
        /// SubscribeToInterstitial and SubscribeToBanner feed this event, while SubscribeToRewarded
        /// hooks no load callback.
        /// </summary>
        public event AdUnitEvent<EventArgs>? onAdLoaded;
        public event AdUnitEvent<AdErrorEventArgs>? onAdFailedToLoad;

        /// <summary>A full-screen ad has opened, or a banner has been displayed or clicked.</summary>
        public event AdUnitEvent<EventArgs>? onAdOpening;

        public event AdUnitEvent<AdErrorEventArgs>? onAdFailedToShow;
        public event AdUnitEvent<AdReward>? onUserEarnedReward;
        /// <summary>
        /// For a banner this means that the screen it had opened was dismissed, not that the strip
        /// is gone.
        /// </summary>
        public event AdUnitEvent<EventArgs>? onAdClosed;
        public event AdUnitEvent<EventArgs>? onAdLeavingApplication;
        public event AdUnitEvent<EventArgs>? onPaidEvent;
        public event AdUnitEvent<EventArgs>? onSendRequest;

        /// <summary>A rewarded-ad button of this placement has been pressed.</summary>
        public event Action<string>? onAdButtonClicked;

        /// <summary>
        /// With no listener nothing happens. A listener that throws keeps the later ones from
        /// hearing the event, and for queued calls the invoker's Run logs the exception.
        /// </summary>
        public void OnAdLoaded(AdUnit sender, EventArgs args) => onAdLoaded?.Invoke(sender, args);

        public void OnAdFailedToLoad(AdUnit sender, AdErrorEventArgs error) => onAdFailedToLoad?.Invoke(sender, error);

        public void OnAdOpening(AdUnit sender, EventArgs args) => onAdOpening?.Invoke(sender, args);

        public void OnAdFailedToShow(AdUnit sender, AdErrorEventArgs error) => onAdFailedToShow?.Invoke(sender, error);

        public void OnUserEarnedReward(AdUnit sender, AdReward reward) => onUserEarnedReward?.Invoke(sender, reward);

        public void OnAdClosed(AdUnit sender, EventArgs args) => onAdClosed?.Invoke(sender, args);

        public void OnAdLeavingApplication(AdUnit sender, EventArgs args) => onAdLeavingApplication?.Invoke(sender, args);

        public void OnPaidEvent(AdUnit sender, EventArgs args) => onPaidEvent?.Invoke(sender, args);

        public void OnSendRequest(AdUnit sender, EventArgs args) => onSendRequest?.Invoke(sender, args);

        public void OnAdButtonClicked(string placement) => onAdButtonClicked?.Invoke(placement);
    }
}
