/*
 * Instantiates the configured rooms under one container, then initialises them one after another
 * with shared services. A room's views and scope are prepared before its Initialize, which may
 * create padlocks that need that scope.
 */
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

    /// <param name="scope">Injects the rooms' parts.</param>
    /// <returns>The rooms as they are stacked from the top: the last configured comes first.</returns>
    public async Task<List<Room>> Initialize(Injector scope, Services services)
    {
        // Shared by the rooms made here, so that one grant refreshes the timers of them all.
        var onAnyUnlockTimeUpdate = new EventWrapper();
        // A reversed copy: Police, Barracks, Apartment in the settings become Apartment, Barracks,
        // Police here, and the settings keep their order.
        List<RoomData> entries = [.. roomsConfig.RoomDatas.Reverse()];
        var rooms = entries.ConvertAll(entry => entry.Template.Instantiate(content));
        foreach (var room in rooms)
        {
            scope.InjectScene([room.Object]);
            room.parameters.Scope = scope;
        }

        // Zip pairs by position, which holds because ConvertAll kept the order of the entries.
        foreach (var (entry, room) in entries.Zip(rooms))
        {
            // Awaited in turn, so the list is returned only after the last room's Initialize has
            // ended.
            await room.Initialize(new RoomSharedData
            {
                roomData = entry,
                roomLocalData = services.RoomRecord,
                inventoryLocalData = services.InventoryRecord,
                inventory = services.Inventory,
                PlayerData = services.PlayerData,
                rewardQueue = services.RewardQueue,
                eventBus = services.EventBus,
                onAnyUnlockTimeUpdate = onAnyUnlockTimeUpdate,
            });
        }

        return rooms;
    }

    /// <summary>What the window hands its rooms to share.</summary>
    public sealed record Services(
        RoomLocalData RoomRecord,
        InventoryLocalData InventoryRecord,
        Inventory Inventory,
        PlayerData PlayerData,
        RewardQueue RewardQueue,
        EventBus EventBus);
}
