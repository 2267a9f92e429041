using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>What the components of one room view work with.</summary>
public sealed class RoomSharedData
{
    public required RoomData roomData { get; init; }
    public required RoomLocalData roomLocalData { get; init; }
    public required InventoryLocalData inventoryLocalData { get; init; }
    public required Inventory inventory { get; init; }

    /// <summary>Where a key or a hammer is spent, for both room screens.</summary>
    public required PlayerData PlayerData { get; init; }

    public required RewardQueue rewardQueue { get; init; }
    public required EventBus eventBus { get; init; }

    /// <summary>One object for all the rooms of a window.</summary>
    public required EventWrapper onAnyUnlockTimeUpdate { get; init; }

    /// <summary>Set when the room initialises.</summary>
    public RoomLocalData.RepairData RepairData { get; set; } = null!;

    /// <summary>The room whose <see cref="RepairData"/> this is.</summary>
    public RoomType RoomType { get; set; }

    public PlayerCurrencyValues Wallet => inventory.CurrencyValues;

    public void UpdateAllTimers() => onAnyUnlockTimeUpdate.Invoke();
}
