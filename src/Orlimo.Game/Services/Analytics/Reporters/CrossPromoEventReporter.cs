/*
 * Listens to the stored cross-promotion data and reports each reward with the promoted app and the
 * attribution source's tracker token.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports that the player has been rewarded for installing a promoted app.</summary>
public sealed class CrossPromoEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly CrossPromoLocalData _crossPromoLocalData = null!;

    protected override void SubscribeEvents() =>
        Hooks.On(
            h => _crossPromoLocalData.OnReceiveReward += h, h => _crossPromoLocalData.OnReceiveReward -= h, OnRewardReceived);

    /// <summary>
    /// The token is read when the reward arrives, not at start-up. If there is no attribution
    /// source by then, "source" goes out as empty text.
    /// </summary>
    private void OnRewardReceived(CrossPromoData promotion) => Report(new ReportInfo()
        .SetValue("source", AttributionTracker.Sdk.Source?.TrackerToken)
        .SetValue("to_app", promotion.TargetApp));
}
