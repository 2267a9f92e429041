/*
 * Puts impossible counts into the saved room data and checks that both room screens show and
 * report the nearest valid ones. Store writes the bad value during setup, the screen is opened and
 * run for half a second, and then the objects, the values read back and the logged warnings are
 * compared. A warning is expected for each bad value.
 */
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Tests.Meta.RoomsRig;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>A damaged room record makes no more objects or progress than the rooms are built for, on either screen.</summary>
public sealed class StoredRoomCountTests
{
    /// <summary>
    /// The valid range is 0 to 6, so 1000 and int.MaxValue are read as 6 and -4 as 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 6)]
    [InlineData(false, -4, 0)]
    [InlineData(true, int.MaxValue, 6)]
    [InlineData(true, -4, 0)]
    public void PadlocksOutsideTheRoomsAreReadAsTheNearestValidCount(bool isOlder, int stored, int read)
    {
        using var game = TestGame.AtMainMenu(() => Store(room => room.SetPadlocksCount(stored), RoomType.Barracks));

        (isOlder ? game.OpenOlderRoomScene() : game.OpenRoomWindow()).Run(0.5f);

        Assert.Equal((read, read), (game.Objects("Barracks/Padlock").Count(), Saved(RoomType.Barracks).PadlocksCount));
        // The count is read more than once, by the screen and by this test, but may be reported
        // only once.
        Assert.Single(game.Warnings, line => line.Contains($"Barracks padlocks {stored}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HammersOutsideWhatAPieceNeedsAreReadAsTheNearestValidCount(bool isOlder)
    {
        using var game = TestGame.AtMainMenu(() => Store(room =>
        {
            // With the padlock gone the pieces can be repaired, which the button check at the end
            // depends on.
            room.SetPadlocksCount(0);
            room.SetCurrentHammersCount(DecorType.Window1, -3);
            room.SetCurrentHammersCount(DecorType.Board1, int.MaxValue);
        }));

        (isOlder ? game.OpenOlderRoomScene() : game.OpenRoomWindow()).Run(0.5f);

        // Window1 rises from -3 to 0 and Board1 falls to the 2 hammers it needs.
        Assert.Equal((0, 2), (Applied(DecorType.Window1), Applied(DecorType.Board1)));
        Assert.Equal(2, game.Warnings.Count(line => line.Contains("room_local_data")));
        // The corrected counts must also drive the buttons: Window1 still lacks hammers, while
        // Board1 is finished.
        Assert.True(game.CanTap("Window1/Repair") && !game.CanTap("Board1/Repair"));
    }

    /// <summary>
    /// Returns -1 for a missing record, so that it cannot pass for a count of zero.
    /// </summary>
    private static int Applied(DecorType decor) => Saved(RoomType.Police).TryGetHammersCount(decor, out int count) ? count : -1;

    /// <summary>
    /// Changes the record in the profile and saves it, so the bad value is in place before a screen
    /// opens.
    /// </summary>
    private static void Store(Action<RoomLocalData.RepairData> change, RoomType roomType = RoomType.Police)
    {
        change(Saved(roomType));
        Profile.Require<RoomLocalData>().Save();
    }
}
