using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Keeps its object active while its promotion has a reward to give.</summary>
public sealed class CrossPromoActivator : CrossPromoTarget
{
    protected override void OnStart() => UpdateState();

    protected override void UpdateState() => Object.SetActive(crossPromoData is not null
#pragma warning disable PK0001 // save records are fetched by their class
        && !(Profile.TryGetData(out CrossPromoLocalData? record) && record.IsReceivedReward(crossPromoData)));
#pragma warning restore PK0001
}
