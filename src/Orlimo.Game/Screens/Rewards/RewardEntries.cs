using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Screens.Rewards;

/// <summary>A skin and a cap that are granted together.</summary>
public sealed record RewardComplect(ItemData SkinData, ItemData HatData);

/// <summary>An amount of one item type that has no entry in the catalogue.</summary>
public sealed record CustomRewardItem(int Amount, ItemType ItemType);

/// <summary>The reward queue has nothing left to show.</summary>
public sealed class OnAllRewardsAcceptEvent : EventBase;
