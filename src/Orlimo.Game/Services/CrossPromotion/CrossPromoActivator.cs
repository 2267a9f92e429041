using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Keeps its object active while its promotion has a reward to give.</summary>
public sealed class CrossPromoActivator : CrossPromoTarget
{
    [Inject] private readonly CrossPromoLocalData _record = null!;

    protected override void OnStart() => UpdateState();

    protected override void UpdateState() =>
        Object.SetActive(crossPromoData is not null && !_record.IsReceivedReward(crossPromoData));
}
