using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>Hands what a button of the shop scene pays to the reward queue, which shows it and adds it.</summary>
internal sealed class QueuedReward : Component
{
    [Inject] private readonly RewardQueue _rewardQueue = null!;

    public void Enqueue(ItemData item) => _rewardQueue.EnqueueReward(item);
}
