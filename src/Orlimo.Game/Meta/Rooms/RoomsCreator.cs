using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>Makes a view of every configured room.</summary>
public sealed class RoomsCreator : Component
{
    public required RoomsConfig roomsConfig { get; init; }
    public required SceneObject content { get; init; }

    /// <returns>The rooms as they are stacked from the top: the last configured comes first.</returns>
    public async Task<List<Room>> Initialize(
        EventBus eventBus, RewardQueue rewardQueue, Inventory inventory, PlayerData playerData)
    {
#pragma warning disable PK0001 // save records are fetched by their class
        var roomLocalData = Profile.Require<RoomLocalData>();
        var inventoryLocalData = Profile.Require<InventoryLocalData>();
#pragma warning restore PK0001
        var onAnyUnlockTimeUpdate = new EventWrapper();
        List<RoomData> entries = [.. roomsConfig.RoomDatas.Reverse()];
        var rooms = entries.ConvertAll(entry => entry.Template.Instantiate(content));

        foreach (var (entry, room) in entries.Zip(rooms))
        {
            await room.Initialize(new RoomSharedData
            {
                roomData = entry,
                roomLocalData = roomLocalData,
                inventoryLocalData = inventoryLocalData,
                inventory = inventory,
                PlayerData = playerData,
                rewardQueue = rewardQueue,
                eventBus = eventBus,
                onAnyUnlockTimeUpdate = onAnyUnlockTimeUpdate,
            });
        }

        return rooms;
    }
}
