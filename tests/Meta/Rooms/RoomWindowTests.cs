/*
 * Plays the room window by taps and compares what it shows with the saved repair data and the
 * player's balances. A room goes from padlocks, paid with keys, to pieces, paid with hammers, then
 * to an outfit and finally to a reward that returns daily. The tests follow that path and then
 * take up single steps: progress shown, payment, paging, ads and prices. Two of them also enter
 * rooms by another scene. Shared steps and the hammer counts of the Police room come from
 * RoomsRig.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Rewards;
using static Pelk.Orlimo.Tests.Meta.RoomsRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class RoomWindowTests
{
    [Fact]
    public void ARoomGoesFromItsPadlockToItsRecurringReward()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenRoomWindow();
        List<string> notices = [];
        Bus.Subscribe<RoomUnlockEvent>(notice => notices.Add($"open {notice.RoomId}"));
        Bus.Subscribe<UnlockDecorEvent>(
            notice => notices.Add($"{(DecorType)notice.DecorId}{(notice.IsComplete ? " complete" : "")}"));

        // Filtering this array keeps its order, so the expected lists below must name the buttons
        // in the same order.
        string[] buttons = ["Padlock", "KeysAd", "BuyHammers", "HammersAd", "Reward"];
        Assert.Equal(["Padlock", "KeysAd"], buttons.Where(button => game.CanTap($"Police/{button}")));
        game.Tap("Police/Padlock").Tap("Window1/Repair");
        Assert.Equal(0, Amount(ItemType.Key));
        // Tapping Repair without a hammer must not even create a record for the piece, hence a
        // failed lookup and not a count of zero.
        Assert.False(Saved(RoomType.Police).TryGetHammersCount(DecorType.Window1, out _));
        Assert.Equal(["BuyHammers", "HammersAd"], buttons.Where(button => game.CanTap($"Police/{button}")));

        // The four pieces need 2 + 2 + 3 + 3 = 10 hammers, so one of the 11 must be left over.
        Owned.SetValue(ItemType.Hammer, 11);
        game.RepairPolice().CollectReward();
        // Ten hammers give only one notice per finished piece, and the last piece adds a second
        // one marked complete.
        Assert.Equal(["open 0", "Window1", "Board1", "Locker1", "Desktop1", "Desktop1 complete"], notices);
        Assert.Equal(1, Amount(ItemType.Hammer));
        Assert.True(Owns("skin_police", "cap_police"));
        game.WaitForControl("Police/Reward");
        Assert.Equal(["Reward"], buttons.Where(button => game.CanTap($"Police/{button}")));
        Assert.Contains("GET REWARD +5", game.VisibleTexts);
        game.Kill().WaitForControl("Settings");
        // The reward state has to survive a kill, not just an orderly exit.
        Assert.True(Saved(RoomType.Police).IsRewardState);

        game.OpenRoomWindow().Tap("Police/Reward").CollectReward().Restart().OpenRoomWindow();
        Assert.False(game.Has<RewardWindow>());
        Assert.True(Saved(RoomType.Police).IsRewardState);
        // The wait is tested from both sides: 23 hours are too few, and one more makes the full
        // 24.
        Assert.False(game.After(TimeSpan.FromHours(23)).CanTap("Police/Reward"));
        game.After(TimeSpan.FromHours(1)).Tap("Police/Reward");
        // Two collections of 5 make 10. The second was only tapped, so the amount is credited
        // before its popup is collected.
        Assert.Equal(10, Amount(ItemType.Hard));
    }

    [Fact]
    public void APieceShowsItsHammersAndTheRoomItsShareOfAll()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Owned.SetValue(ItemType.Key, 1);
            Owned.SetValue(ItemType.Hammer, 3);
        });
        game.OpenRoomWindow().Tap("Police/Padlock").Run(0.5f);
        var locker = game.Engine.Scenes.FindAll<Decor>().Single(decor => decor.Type == DecorType.Locker1);
        var room = game.Engine.Scenes.FindAll<Room>().Single(room => room.Type == RoomType.Police);
        int all = PoliceDecor.Sum(decor => decor.Hammers);

        // The first entry is the state before any repair, so the loop adds two more for a total of
        // three.
        List<(string, float, float)> shown = [(locker.remainsText.Text, locker.progressBarUI.Value, room.progressBar.Value)];
        for (int i = 0; i < 2; i++)
        {
            game.Tap("Locker1/Repair");
            shown.Add((locker.remainsText.Text, locker.progressBarUI.Value, room.progressBar.Value));
        }

        // The piece counts against its own 3 hammers and the room against all 10, so one hammer
        // moves the bars to 1/3 and 1/10.
        Assert.Equal([("0 / 3", 0, 0), ("1 / 3", 1 / 3f, 1f / all), ("2 / 3", 2 / 3f, 2f / all)], shown);
        game.Tap("Locker1/Repair");
        // The third hammer finishes the piece: its repair part gives way to the complete part, and
        // the room stands at 3/10.
        Assert.Equal(
            (false, true, 3f / all), (locker.repairContainer.IsActive, locker.completeContainer.IsActive, room.progressBar.Value));
    }

    [Fact]
    public void APadlockCostsOneKeyAndItsRemovalIsSavedWithThePayment()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenRoomWindow();
        Owned.SetValue(ItemType.Key, 5);
        var padlock = game.Object("Police/Padlock").Require<Padlock>();

        // Two calls with no frame between them must remove the padlock once and charge once: 5
        // keys become 4.
        padlock.Unlock();
        padlock.Unlock();
        // Killing the game right after shows that the payment and the removal are both already
        // stored.
        game.Kill().WaitFor<MainMenuWindow>();

        Assert.Equal((4, 0), (Amount(ItemType.Key), Saved(RoomType.Police).PadlocksCount));
    }

    [Fact]
    public void PagesTurnByDragAndTheWindowOpensOnTheFirstRoomWithWorkLeft()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenRoomWindow().Drag("Pages", new Vector2(0, -200)).Tap("Barracks/Padlock").Tap("Barracks/Padlock");
        // The first tap spends the only key, so the second must leave the remaining five of six
        // padlocks alone.
        Assert.Equal(5, game.Objects("Barracks/Padlock").Count());

        // Police and Barracks still have padlocks, so the Apartment is the only room where a piece
        // can be repaired, and the window must open there.
        Saved(RoomType.Apartment).SetPadlocksCount(0);
        game.Tap("Back").OpenRoomWindow();
        Assert.True(game.CanTap("Balcony3/Repair"));
    }

    [Fact]
    public void AnAdPaysAndLocksItsButtonInEveryRoomForAnHour()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenRoomWindow().Tap("Police/KeysAd").WatchAd().CollectReward();
        // The player already held one key, so the ad itself added two.
        Assert.Equal(3, Amount(ItemType.Key));
        // Without a room in the path the search covers the buttons of all rooms, so one watched ad
        // must hide them everywhere.
        Assert.Empty(game.Objects("KeysAd"));

        game.Tap("Police/Padlock").Tap("Police/HammersAd").WatchAd().CollectReward();
        Assert.Equal(3, Amount(ItemType.Hammer));
        Assert.Empty(game.After(TimeSpan.FromMinutes(55)).Objects("HammersAd"));

        game.After(TimeSpan.FromMinutes(5));
        // After the full hour the buttons return where they are useful: keys in the two rooms
        // still padlocked, hammers in Police, whose padlock is gone.
        Assert.Equal((2, 1), (game.Objects("KeysAd").Count(), game.Objects("HammersAd").Count()));
    }

    /// <summary>
    /// In the window 500 coins buy 3 hammers and leave nothing. The older scene takes 35, since 36
    /// leaves 1, yet refuses a balance of exactly 35.
    /// </summary>
    [Theory]
    [InlineData(false, ItemType.Soft, 500, 0, 3)]
    [InlineData(false, ItemType.Soft, 499, 499, 0)]
    [InlineData(true, ItemType.Hard, 36, 1, 5)]
    [InlineData(true, ItemType.Hard, 35, 35, 0)]
    public void TheWindowSellsHammersForThePriceAndTheOlderSceneOnlyForMore(bool isOlder, ItemType currency, int had, int left, int hammers)
    {
        using var game = TestGame.AtMainMenu();
        (isOlder ? game.OpenOlderRoomScene() : game.OpenRoomWindow()).Tap("Police/Padlock");
        // The balance is set with the screen already open, so the purchase has to use the current
        // amount and not one read on opening.
        Owned.SetValue(currency, had);

        game.Tap("Police/BuyHammers");

        Assert.Equal((left, hammers), (Amount(currency), Amount(ItemType.Hammer)));
    }

    [Fact]
    public void TheRoomSceneShowsTheWindowAndLeadsBackToTheMenu()
    {
        using var game = TestGame.AtMainMenu();
        game.Find<SceneSwitcher>().SwitchScene(GameHelper.SceneType.Room, LoadSceneMode.Single);

        game.Tap("Police/Padlock");
        Assert.Equal(("Room", UserPlace.Room), (game.Engine.Scenes.Active.Name, CurrentUserPlace.GetCurrentScene()));

        game.Tap("Back").WaitFor<MainMenuWindow>();
    }
}
