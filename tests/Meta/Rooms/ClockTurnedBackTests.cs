using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;
using static Pelk.Orlimo.Tests.Meta.PrizeRig;
using static Pelk.Orlimo.Tests.Meta.RoomsRig;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>
/// A wait stamped while the clock was set far ahead, and found after it was set back, lasts no longer than one wait from now,
/// and is saved so. A wait that would end past the calendar's last day ends on it.
/// </summary>
public sealed class ClockTurnedBackTests
{
    private static readonly DateTime FarAhead = new(2125, 6, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime LastHalfHour = DateTime.SpecifyKind(DateTime.MaxValue.AddMinutes(-30), DateTimeKind.Utc);

    private static readonly Dictionary<string, (Action Stamp, Action<HeadlessGame> Open, Func<DateTime> Unlock, TimeSpan Wait)>
        Cases = new()
        {
            ["the free spin"] = (() => Wheels.UpdateLastRouletteSessionTime(), game => game.Tap("Spin"),
                () => Wheels.FreeSpinUnlockTime, TimeSpan.FromHours(12)),
            ["the free hammers"] = (() => Rooms.UpdateLastHummerTime(), game => game.OpenRoomWindow(),
                () => Rooms.LastHummerTime.AddHours(1), TimeSpan.FromHours(1)),
            ["the free keys"] = (() => Rooms.UpdateLastKeyTime(), game => game.OpenOlderRoomScene(),
                () => Rooms.LastKeyTime.AddHours(1), TimeSpan.FromHours(1)),
            ["a room's daily reward"] = (() => Saved(RoomType.Police).UpdateFinalRewardTime(), game => game.OpenRoomWindow(),
                () => Saved(RoomType.Police).FinalRewardTime.AddDays(1), TimeSpan.FromDays(1)),
            ["the wardrobe's free skin"] = (() => Wardrobe.SetValue(ItemType.Skin, FarAhead.AddHours(4)),
                game => game.Tap("Skins"), () => Wardrobe.Timers[ItemType.Skin], TimeSpan.FromHours(4)),
        };

    public static TheoryData<string> Waits => [.. Cases.Keys];

    // The wardrobe brings its times back only as it opens, and saves them as it sets them.
    public static TheoryData<string> WaitsCorrectedWhenRead => [.. Cases.Keys.Where(wait => !wait.Contains("wardrobe"))];

    private static RoomLocalData Rooms => Profile.Require<RoomLocalData>();
    private static WardrobeLocalData Wardrobe => Profile.Require<WardrobeLocalData>();

    // A game on the main menu whose record holds a wait stamped while the clock stood far ahead, and whose clock is back.
    private static TestGame StampedFarAhead(Action stamp)
    {
        var game = TestGame.AtMainMenu();
        var now = game.Clock.UtcNow;
        game.Clock.UtcNow = FarAhead;
        stamp();
        Rooms.Save();
        game.Clock.UtcNow = now;
        return game;
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void AWaitStampedInTheFarFutureIsBroughtBackToOneWaitFromNow(string wait)
    {
        var (stamp, open, unlock, longest) = Cases[wait];
        using var game = StampedFarAhead(stamp);

        game.Restart().WaitForControl("Settings");
        open(game);
        game.Run(1.5f);

        Assert.InRange(unlock() - game.Clock.UtcNow, longest - TimeSpan.FromSeconds(5), longest);
        Assert.Single(game.Warnings, line => line.Contains("_local_data: "));
    }

    [Theory]
    [MemberData(nameof(WaitsCorrectedWhenRead))]
    public void TheCorrectionIsSavedAsItIsMadeSoTheNextStartFindsNoneToMake(string wait)
    {
        var (stamp, _, unlock, _) = Cases[wait];
        using var game = StampedFarAhead(stamp);

        game.Kill().WaitForControl("Settings");
        var corrected = unlock();
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Kill().WaitForControl("Settings");

        Assert.Equal(corrected, unlock());
        Assert.Single(game.Warnings, line => line.Contains("_local_data: "));
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void InTheCalendarsLastHalfHourEveryWaitStartsAndOpensAndIsNotYetOver(string wait)
    {
        var (stamp, open, _, _) = Cases[wait];
        using var game = TestGame.AtMainMenu(HeadlessGame.UnlockShop, new HeadlessOptions { UtcNow = LastHalfHour });

        // The wardrobe's wait is stamped by the free skin that an ad gives.
        if (wait.Contains("wardrobe"))
            game.Tap("Skins").Tap("FreeSkin").WatchAd().CollectReward();
        else
            stamp();
        Rooms.Save();
        game.Restart().WaitForControl("Settings");
        open(game);
        game.Run(1.5f);

        Assert.False(wait switch
        {
            "the free spin" => Wheels.FreeSpinAvailability,
            "the free hammers" => Rooms.HammerAvailability,
            "the free keys" => Rooms.KeyAvailability,
            "a room's daily reward" => Saved(RoomType.Police).RewardAvailability,
            _ => Wardrobe.IsAvailable(ItemType.Skin),
        });
    }
}
