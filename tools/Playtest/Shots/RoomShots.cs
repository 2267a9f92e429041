/*
 * Arranges pictures of rooms that are locked, broken, under repair or finished, on both the new
 * window and the older scene. StatesOf yields the same states for either screen, which differ only
 * in how they are entered. Each shot changes the room record while the game returns to the main
 * menu, enters the screen and scrolls to its room. Open and Finish write the repair state and
 * return it, so that a shot can change it further.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>The room window and the older room scene, in each state of a room.</summary>
internal sealed class RoomShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. StatesOf("rooms", game => game.OpenRoomWindow()),
        .. StatesOf("older-rooms", game => game.OpenOlderRoomScene()),
        new("older-rooms-set", game => game.ReturnToMainMenu(() => Open(RoomType.Police, 1)).OpenOlderRoomScene().Run(0.4f)),
    ];

    private static IEnumerable<Shot> StatesOf(string screen, Action<HeadlessGame> enter)
    {
        yield return Visit("locked", RoomType.Police, () => { });
        yield return Visit("locked-waiting", RoomType.Barracks, () => Record.UpdateLastKeyTime());
        foreach (var room in Enum.GetValues<RoomType>())
        {
            yield return Visit($"{room}-broken", room, () => Open(room, 0));
            yield return Visit($"{room}-repaired", room, () => Finish(room));
        }

        yield return Visit("repairing-waiting", RoomType.Apartment, () =>
        {
            // Open sets every decor to its share, so the balcony's own count has to come after it.
            Open(RoomType.Apartment, 0.7f).SetCurrentHammersCount(DecorType.Balcony3, 6);
            Record.UpdateLastHummerTime();
        });
        yield return Visit("reward-waiting", RoomType.Police, () => Finish(RoomType.Police).UpdateFinalRewardTime());

        // Lower-cases the state, so the broken police room becomes "rooms-police-broken", a name
        // that BenchVerb relies on.
        Shot Visit(string state, RoomType room, Action prepare) => new($"{screen}-{state.ToLowerInvariant()}", game =>
        {
            enter(game.ReturnToMainMenu(() =>
            {
                // Open saves too, but some states change the record after it or without it, so it
                // is saved again here.
                prepare();
                Record.Save();
            }));
            // Scrolls up until the room's page is no higher than the top of the screen; a room
            // already in view needs no tap.
            while (game.Object($"Pages/{room}").Position.Y > Screen.Height)
                game.Tap("Up").Run(0.8f);
        });
    }

    private static RoomLocalData Record => Profile.Require<RoomLocalData>();

    private static RoomEntry Entry(RoomType room) => RoomsFile.Of(GameContent.Current).Rooms.First(entry => entry.Type == room);

    private static RoomLocalData.RepairData Open(RoomType room, float repairedShare)
    {
        // The lookup's result is not tested, so the room must have repair data.
        Record.TryGetRepairData(room, out var data);
        data!.SetPadlocksCount(0);
        // The cast rounds down: of 5 hammers, a share of 0.7 gives 3.
        foreach (var (decor, hammers) in Entry(room).Hammers)
            data.SetCurrentHammersCount(decor, (int)(hammers * repairedShare));
        Record.Save();
        return data;
    }

    private static RoomLocalData.RepairData Finish(RoomType room)
    {
        // Both screens share this state, so the outfits of the new room and of the older one are
        // put in the inventory.
        var (olderSkin, olderCap) = RoomSkinController.SetKeysOf(room);
        string[] outfits = [Entry(room).Skin.NameKey, Entry(room).Cap.NameKey, olderSkin, olderCap];
        Array.ForEach(outfits, Profile.Require<InventoryLocalData>().AddItem);
        return Open(room, 1);
    }
}
