using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports that the player has been rewarded for installing a promoted app.</summary>
public sealed class CrossPromoEventReporter : InjectableStatEventReporter
{
    private CrossPromoLocalData? crossPromoLocalData;

#pragma warning disable PK0001 // save records are fetched by their class
    protected override void OnResolve() => Profile.TryGetData(out crossPromoLocalData);
#pragma warning restore PK0001

    protected override void SubscribeEvents() =>
        Hooks.On(
            h => crossPromoLocalData?.OnReceiveReward += h, h => crossPromoLocalData?.OnReceiveReward -= h, OnRewardReceived);

    private void OnRewardReceived(CrossPromoData promotion) => Report(new ReportInfo()
        .SetValue("source", AttributionTracker.Sdk.Source?.TrackerToken)
        .SetValue("to_app", promotion.TargetApp));
}
