/*
 * Turns the events of the ads into reports of one layout, built by Describe. SubscribeEvents hooks
 * a handler to each event, or none at all in a run without mobile ads. Two sets of placement ids
 * remember what has failed to load or to show, and a later load or opening takes the id out again.
 * An opening also notes the time from which the closing works out how long the ad was watched.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>
/// Reports each step in the life of an ad. A placement that keeps failing is reported once, until it works again.
/// </summary>
public sealed class AdWatchEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly InterstitialAdBehavior _interstitialAdBehavior = null!;

    /// <summary>
    /// Load and show failures are kept apart, so one placement can have one of each reported.
    /// </summary>
    private readonly HashSet<string> failedToLoadAds = [];
    private readonly HashSet<string> failedToShowAds = [];
    /// <summary>
    /// The time of the latest opening that was not a banner's. One value serves all placements, so
    /// a new opening replaces the earlier time.
    /// </summary>
    private int watchAdStartTime;

    /// <summary>
    /// Fractions are cut off before the subtraction in OnAdClosed: an ad open from 10.9 to 12.1
    /// counts as 12 - 10 = 2 seconds.
    /// </summary>
    private static int SecondsSinceStartUp => (int)GameTime.RealElapsed;

    protected override void SubscribeEvents()
    {
        if (mobileAds?.Events is not { } events)
            return;

        Hooks.On<AdUnitEvent<EventArgs>>(h => events.onSendRequest += h, h => events.onSendRequest -= h, OnSendRequest);
        Hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdLoaded += h, h => events.onAdLoaded -= h, OnAdLoaded);
        Hooks.On<AdUnitEvent<AdErrorEventArgs>>(
            h => events.onAdFailedToLoad += h, h => events.onAdFailedToLoad -= h, OnAdFailedToLoad);
        Hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdOpening += h, h => events.onAdOpening -= h, OnAdOpening);
        Hooks.On<AdUnitEvent<AdErrorEventArgs>>(
            h => events.onAdFailedToShow += h, h => events.onAdFailedToShow -= h, OnAdFailedToShow);
        Hooks.On<AdUnitEvent<AdReward>>(
            h => events.onUserEarnedReward += h, h => events.onUserEarnedReward -= h, OnUserEarnedReward);
        Hooks.On<AdUnitEvent<EventArgs>>(h => events.onAdClosed += h, h => events.onAdClosed -= h, OnAdClosed);
        Hooks.On(h => events.onAdButtonClicked += h, h => events.onAdButtonClicked -= h, OnAdButtonClicked);
    }

    private void OnSendRequest(AdUnit unit, EventArgs args) => Report(Describe(unit.Id, "request"));

    private void OnAdLoaded(AdUnit unit, EventArgs args)
    {
        failedToLoadAds.Remove(unit.Id);
        Report(Describe(unit.Id, "ready"));
    }

    private void OnAdFailedToLoad(AdUnit unit, AdErrorEventArgs error) => ReportOnce(failedToLoadAds, unit, error);

    private void OnAdOpening(AdUnit unit, EventArgs args)
    {
        // A banner opening must not move the start time of the ad being watched, so it leaves
        // before any state changes and sends no "start".
        if (unit is BannerAdUnit)
            return;

        failedToShowAds.Remove(unit.Id);
        watchAdStartTime = SecondsSinceStartUp;
        Report(Describe(unit.Id, "start"));
    }

    private void OnAdFailedToShow(AdUnit unit, AdErrorEventArgs error) => ReportOnce(failedToShowAds, unit, error);

    private void OnUserEarnedReward(AdUnit unit, AdReward reward) => Report(Describe(unit.Id, "reward"));

    private void OnAdClosed(AdUnit unit, EventArgs args)
    {
        AttributionTracker.Track(AttributionGoal.AdClosed);
        Report(Describe(unit.Id, "watch").SetValue("watch_time", SecondsSinceStartUp - watchAdStartTime));
    }

    private void OnAdButtonClicked(string placement) => Report(Describe(placement, "click"));

    private void ReportOnce(HashSet<string> failedPlacements, AdUnit unit, AdErrorEventArgs error)
    {
        // Add returns false for an id already in the set, so repeats stay silent until a success
        // removes it. The error's code and description take the place of the status.
        if (failedPlacements.Add(unit.Id))
            Report(Describe(unit.Id, $"{error.ErrorCode} : {error.Description}"));
    }

    /// <summary>
    /// A cooldown that has run below zero is sent as 0, and a fraction is cut off: -1.5 gives 0 and
    /// 12.7 gives 12.
    /// </summary>
    private ReportInfo Describe(string placement, string status) => new ReportInfo()
        .SetValue("unit_id", UnitIdOf(placement))
        .SetValue("status", status)
        .SetValue("placement", placement)
        .SetValue("cooldown", (int)Math.Max(_interstitialAdBehavior.Cooldown, 0));

    /// <summary>
    /// Looked up for each report, so it follows the config in use at that moment. Without ads, a
    /// config or an entry for the placement, the unit id is empty text.
    /// </summary>
    private string UnitIdOf(string placement) =>
        mobileAds?.CurrentConfig is { } config && config.TryGetUnitAdData(placement, out var adData) ? adData.AdUnitId : "";
}
