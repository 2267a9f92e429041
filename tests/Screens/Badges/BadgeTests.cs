/*
 * Checks when the menu's badges light and go out, either by looking for an object named Badge
 * under a button or by asking the stored markers directly. Most tests set the progress and timers
 * in the callback given to AtMainMenu, so that the menu opens with them in place. Rooms and
 * Markers look the data up in the profile at each use, so a running game must exist first and they
 * follow it through a restart.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Badges;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Core.Profiles.MarkerType;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class BadgeTests
{
    private static RoomLocalData Rooms => Profile.Require<RoomLocalData>();
    private static NewContentLocalData Markers => Profile.Require<NewContentLocalData>();

    [Fact]
    public void FreeThingsAreMarkedOnTheFirstReturnToTheMenuAfterTheFifthLevel()
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetCurrentLevel(GameMode.StandartMode, 4));
        // Level 4 is one short of what the free things need, so there is nothing to mark yet.
        Assert.Empty(game.Objects("Badge"));

        Progress.SetCurrentLevel(GameMode.StandartMode, 5);
        ReturnToMenu(game);
        Assert.All(["Spin", "Rooms", "Skins"], button => Assert.True(IsLit(game, button)));
        Assert.False(IsLit(game, "ToHardMode"));

        // Restarting the spin and key timers and visiting both wardrobe tabs deals with each free
        // thing, so the next menu has no badge at all.
        Profile.Require<RouletteLocalData>().UpdateFreeSpin();
        Rooms.UpdateLastKeyTime();
        game.Tap("Skins").Tap("CapTab").Tap("SkinTab").Tap("Back");
        ReturnToMenu(game);
        Assert.Empty(game.Objects("Badge"));
    }

    [Theory]
    [InlineData(ItemType.Cap, new[] { "SkinTab", "FreeSkin" })]
    [InlineData(ItemType.Skin, new[] { "CapTab" })]
    public void EachFreeItemIsMarkedByItsOwnTimer(ItemType waiting, string[] lit)
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetCurrentLevel(GameMode.StandartMode, 5);
            // A timer that ends in an hour leaves this item waiting, so only the other type may be
            // marked.
            Profile.Require<WardrobeLocalData>().SetValue(waiting, Clock.UtcNow.AddHours(1));
        });

        game.Tap("Skins");
        // Where keeps the order of the candidates, so the expected names must be listed in that
        // order too.
        Assert.Equal(lit, new[] { "SkinTab", "CapTab", "FreeSkin" }.Where(button => IsLit(game, button)));
    }

    [Theory]
    [InlineData(0, 0, new[] { FreeKey, RoomFarm })]
    [InlineData(1, 0, new[] { FreeHammer, FreeKey, RoomFarm })]
    [InlineData(3, 2, new[] { FreeHammer, RoomFarm })]
    [InlineData(3, 3, new[] { RoomFarm })]
    public void ARoomResourceIsMarkedOnlyWhileItIsOfUse(int opened, int repaired, MarkerType[] expected)
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetCurrentLevel(GameMode.StandartMode, 5);
            // The first rooms lose their padlocks, and the first few of those are also repaired.
            // With 1 open and 0 repaired both key and hammer are of use; with 3 and 2 no room
            // needs a key; with 3 and 3 neither is needed.
            for (int room = 0; room < opened; room++)
            {
                Repair((RoomType)room).SetPadlocksCount(0);
                Repair((RoomType)room).IsRewardState = room < repaired;
            }

            Rooms.Save();
        });
        // The free spin, hat and skin are marked as well at this level and are left out here.
        // Order sorts by enum value, so the expected arrays must follow it.
        Assert.Equal(expected, Markers.GetMarkers().Except([FreeSpin, FreeHat, FreeSkin]).Order());
        Assert.Equal(repaired > 0, Markers.ContainsRoomContent(RoomCrystal, RoomType.Police));

        // Restarting one room's reward timer takes away that room's crystal and the common farm
        // marker, while the crystal of another repaired room stays.
        Repair(RoomType.Police).UpdateFinalRewardTime();
        Assert.False(Markers.ContainsCommonContent(RoomFarm) || Markers.ContainsRoomContent(RoomCrystal, RoomType.Police));
        Assert.Equal(repaired > 0, Markers.ContainsRoomContent(RoomCrystal, RoomType.Barracks));

        Rooms.UpdateLastKeyTime();
        Rooms.UpdateLastHummerTime();
        Assert.DoesNotContain(Markers.GetMarkers(), marker => marker is FreeKey or FreeHammer or RoomFarm);
    }

    [Fact]
    public void ANewCapIsMarkedUntilItIsPutOn()
    {
        using var game = TestGame.AtMainMenu();
        Service<Inventory>().AddItem("cap_pirate", TransactionSource.shop, ItemType.Soft);
        Assert.True(IsLit(game, "Skins") && game.Shows("New look!"));

        // The badge must outlast a restart, and looking at the cap without putting it on must not
        // clear it either.
        game.Restart().Tap("Skins").Tap("CapTab");
        Assert.True(IsLit(game, "cap_pirate"));
        game.Tap("SkinTab").Tap("CapTab");
        Assert.Equal((true, true, false), (IsLit(game, "cap_pirate"), IsLit(game, "CapTab"), IsLit(game, "SkinTab")));

        game.Tap("cap_pirate");
        Assert.Empty(game.Objects("Badge"));
    }

    [Fact]
    public void ABadgeForAnyMarkerStaysLitUntilTheLastIsCleared()
    {
        using var game = TestGame.AtMainMenu(() => Markers.AddMarkers([FreeSpin, FreeKey]));
        game.OpenProgressMenu();
        var observer = game.Find<NewContentObserver>();

        // Home answers for both markers, so clearing the first must leave its badge lit.
        observer.RemoveCommonContent(FreeSpin);
        Assert.True(IsLit(game, "Home"));
        observer.RemoveCommonContent(FreeKey);
        Assert.False(IsLit(game, "Home"));
    }

    private static bool IsLit(TestGame game, string button) => game.Objects($"{button}/Badge").Any();

    /// <summary>
    /// Fails loudly on an unknown room, so a test cannot go on with data that is not stored.
    /// </summary>
    private static RoomLocalData.RepairData Repair(RoomType room) =>
        Rooms.TryGetRepairData(room, out var repair) ? repair : throw new KeyNotFoundException($"{room}");

    private static void ReturnToMenu(TestGame game)
    {
        GameStarterBehaviour.Instance!.LoadBackScene();
        // The menu being left may have a Skins control too, so a second passes before the wait for
        // the new one.
        game.Run(1).WaitForControl("Skins");
    }
}
