using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>Makes a view of every configured room.</summary>
public sealed class RoomsCreator : Component
{
    public required RoomsConfig RoomsConfig { get; init; }
    public required SceneObject Content { get; init; }

    /// <returns>The rooms as they are stacked from the top: the last configured comes first.</returns>
    public async Task<List<Room>> Initialize(
        EventBus eventBus, RewardQueue rewardQueue, Inventory inventory, PlayerData playerData)
    {
        var roomLocalData = Profile.Require<RoomLocalData>();
        var inventoryLocalData = Profile.Require<InventoryLocalData>();
        var onAnyUnlockTimeUpdate = new EventWrapper();
        List<RoomData> entries = [.. RoomsConfig.RoomDatas.Reverse()];
        var rooms = entries.ConvertAll(entry => entry.Template.Instantiate(Content));

        foreach (var (entry, room) in entries.Zip(rooms))
        {
            await room.Initialize(new RoomSharedData
            {
                RoomData = entry,
                RoomLocalData = roomLocalData,
                InventoryLocalData = inventoryLocalData,
                Inventory = inventory,
                PlayerData = playerData,
                RewardQueue = rewardQueue,
                EventBus = eventBus,
                OnAnyUnlockTimeUpdate = onAnyUnlockTimeUpdate,
            });
        }

        return rooms;
    }
}
