/*
 * Plays through the older room scene and checks that it works on the same saved progress, prizes
 * and waits as the newer room window. Progress is made by tapping, restarts prove that it was
 * saved, and the clock is moved forward to end the daily and hourly waits. Repaired reads a room's
 * progress from the bar as drawn.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Tests.Meta.RoomsRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class OlderRoomSceneTests
{
    [Fact]
    public void TheTwoScreensShareTheirProgress()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenRoomWindow();
        Owned.SetValue(ItemType.Key, 4);
        Owned.SetValue(ItemType.Hammer, 2);
        // Three of the four keys and one of the two hammers go here, which leaves one of each to
        // spend in the older scene.
        game.Tap("Police/Padlock").Tap("Desktop1/Repair").Tap("Police/Up").Tap("Barracks/Padlock").Tap("Barracks/Padlock");

        game.Restart().OpenOlderRoomScene().WaitForText("1/3");
        Assert.Equal(0.1f, Repaired(game, RoomType.Police), 0.001f);
        game.Tap("Desktop1/Repair");
        Assert.Equal(0.2f, Repaired(game, RoomType.Police), 0.001f);
        Assert.Equal(4, game.Objects("Barracks/Padlock").Count());
        // The drag brings the Barracks page into view, and the last key takes its padlocks from 4
        // to 3, the count that the room window must then show.
        game.Drag("Pages", new Vector2(0, -200)).Run(0.6f).Tap("Barracks/Padlock");

        game.Tap("Back").OpenRoomWindow().WaitForText("2 / 3");
        Assert.Equal(3, game.Objects("Barracks/Padlock").Count());
    }

    [Fact]
    public void TheSetIsOfferedUntilItIsCollectedAndThenTheRoomPaysDaily()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenOlderRoomScene();
        Owned.SetValue(ItemType.Hammer, 10);
        game.Tap("Police/Padlock").RepairPolice().WaitFor<RoomSkinWindow>();
        Assert.False(Owns("item_cyber_skin", "cyber_hat"));

        // The set was left uncollected before the restart, so its window has to come back by
        // itself.
        game.Restart().OpenOlderRoomScene().Tap("GetSet").Tap("Police/Reward");
        Assert.True(Owns("item_cyber_skin", "cyber_hat"));

        game.Restart().OpenOlderRoomScene();
        Assert.False(game.Has<RoomSkinWindow>());
        // The reward taken before the restart began a day's wait, which must hold in the new run.
        Assert.False(game.CanTap("Police/Reward"));
        game.After(TimeSpan.FromHours(24)).Tap("Police/Reward");
        Assert.Equal(10, Amount(ItemType.Hard));
    }

    [Fact]
    public void AnAdPaysAndHidesItsButtonInEveryRoomForAnHour()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenOlderRoomScene().Tap("Police/KeysAd").WatchAd();
        game.Tap("Police/Padlock").Tap("Police/HammersAd").WatchAd().Run(0.5f);
        Assert.Equal((1, 3), (Amount(ItemType.Key), Amount(ItemType.Hammer)));
        // The search covers all rooms, so an ad watched in Police must have hidden the buttons
        // elsewhere too.
        Assert.Empty(game.Objects("KeysAd").Concat(game.Objects("HammersAd")));

        game.After(TimeSpan.FromHours(1));
        Assert.Equal((2, 1), (game.Objects("KeysAd").Count(), game.Objects("HammersAd").Count()));
    }

    /// <summary>How much of its track a room's bar fills.</summary>
    private static float Repaired(HeadlessGame game, RoomType room)
    {
        // Dividing drawn widths gives the filled part from 0 to 1; one repaired item of Police
        // adds 0.1.
        var bar = game.Object($"{room}").Require<RoomItem>().ProgressBar;
        return bar.Foreground.Rect.Size.X / bar.Width;
    }
}
