/*
 * Gives the room tests chained game steps and direct reads of the saved profile, so they can act
 * through the screen and check what was stored.
 */
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>What the tests of both room screens do and ask.</summary>
internal static class RoomsRig
{
    /// <summary>
    /// Hammers per piece in the order RepairPolice works through them, 10 in all.
    /// </summary>
    public static readonly (DecorType Type, int Hammers)[] PoliceDecor =
        [(DecorType.Window1, 2), (DecorType.Board1, 2), (DecorType.Locker1, 3), (DecorType.Desktop1, 3)];

    public static RoomLocalData.RepairData Saved(RoomType room)
    {
        // A missing record fails the test here. Tests also change the returned object to prepare a
        // state.
        Assert.True(Profile.Require<RoomLocalData>().TryGetRepairData(room, out var data));
        return data;
    }

    public static bool Owns(params string[] keys) => Owned.CustomizationItems.IsSupersetOf(keys);

    public static HeadlessGame RepairPolice(this HeadlessGame game)
    {
        foreach (var (decor, hammers) in PoliceDecor)
        {
            for (int i = 0; i < hammers; i++)
                game.Tap($"{decor}/Repair");
        }

        return game;
    }

    public static HeadlessGame After(this HeadlessGame game, TimeSpan time)
    {
        game.Clock.Advance(time);
        // Moving the clock draws no frame, so the game runs on briefly to let the screen react.
        return game.Run(1.1f);
    }
}
