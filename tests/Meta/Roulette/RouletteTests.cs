/*
 * Tests the main wheel: its free, paid and ad spins, the twelve-hour wait for a free spin, and the
 * change of pool that comes with it. Most tests play through the screen and let FinishSpin check
 * each payout, while others call RouletteContentLoader.ReplaceOwned and
 * RouletteDropper.TryGetRandomItemFromPool directly with small pools.
 * UpdateLastRouletteSessionTime in a setup starts the wait, so the test begins without a free
 * spin. An owned outfit is swapped for a reserve prize unless it was won in the current period.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Core.Economy.TransactionSource;
using static Pelk.Orlimo.Tests.Meta.PrizeRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class RouletteTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart it comes from the profile then loaded.
    /// </summary>
    private static NewContentLocalData Markers => Profile.Require<NewContentLocalData>();

    private static RouletteConfig Config => GameContent.Current.Config<RouletteConfig>("roulette");

    [Fact]
    public void TheFreeSpinReturnsWithAnotherPoolTwelveHoursAfterItEnded()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            // The marker and the used outfit are set so that the spin and the new period have
            // something to clear.
            Markers.AddMarkers([MarkerType.FreeSpin]);
            Wheels.AddUsedItems(["skin_boxer"]);
        });
        game.Tap("Spin").DoubleTap("FreeSpin");
        // Nothing may leave the page or start another spin while one is running.
        Assert.False(game.CanTap("Back") || game.CanTap("PaidSpin"));
        FinishSpin(game, roulette, ItemType.None);
        // The wait counts from the end of the spin. The two seconds of slack cover the time spent
        // collecting the reward.
        Assert.InRange((Wheels.FreeSpinUnlockTime - game.Clock.UtcNow).TotalSeconds, 12 * 3600 - 2, 12 * 3600);
        Assert.DoesNotContain(MarkerType.FreeSpin, Markers.GetMarkers());

        game.Clock.Advance(TimeSpan.FromHours(11));
        // The seconds keep running, so only hours and minutes are matched: 11 of 12 hours leave
        // just under one.
        game.Restart().Tap("Spin").WaitForText("00:59:");
        Assert.False(game.CanTap("FreeSpin"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.WaitForControl("FreeSpin");
        Assert.NotEqual(0, Wheels.LastRoulettePoolIndex);
        var pool = Config.Pools[Wheels.LastRoulettePoolIndex];
        // One step lets the wheel take over the new pool. Its slots must follow the order of the
        // pool's drops.
        Assert.Equal(pool.DropSet.Select(drop => drop.Data), Slots(game.Step()).Select(slot => slot.ItemData));
        // Two records are kept: the new period empties the session's list, but the outfit still
        // counts as used.
        Assert.Equal((true, []), (Wheels.IsUsedItem("skin_boxer"), Wheels.GetUsedItemsInSession()));
    }

    [Fact]
    public void ASlotShowsItsPrizeAndWhetherItWasWon()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Owned.AddItem("cap_party");
            // Owned alone, the cap would be replaced from the reserve. Marking it as won in this
            // period keeps it on the wheel, greyed.
            Wheels.AddUsedItems(["cap_party"]);
        });

        game.Tap("Spin").WaitForControl("FreeSpin");
        // ToDictionary throws on a repeated key, so this also requires the prizes of the pool to
        // differ.
        var slots = Slots(game).ToDictionary(slot => slot.ItemData!.NameKey);

        Assert.Equal(UserPlace.Roulette, CurrentUserPlace.GetCurrentScene());
        // A skin not yet owned hides behind a general icon instead of showing its own.
        var newSkin = slots["skin_ninja"].skinView!.NewSkinIcon;
        Assert.Equal((newSkin, null, false), Shown(slots["skin_ninja"]));
        Assert.Equal((GameContent.Current.Item("cap_party").SpriteIcon, null, true), Shown(slots["cap_party"]));
        Assert.Equal((GameContent.Current.Item("soft_300").SpriteIcon, "300", false), Shown(slots["soft_300"]));
        Assert.Equal((GameContent.Current.Item("hard_5").SpriteIcon, "X 5", false), Shown(slots["hard_5"]));
    }

    [Fact]
    public void TheWheelTurnsSomeTimesRoundForTheWholeSpin()
    {
        using var game = TestGame.AtMainMenu();
        game.Tap("Spin").WaitForControl("FreeSpin");
        var wheel = game.Find<RouletteSpinner>().rouletteWheel;

        var turns = Turns(game.Tap("FreeSpin"), wheel, () => game.CanTap("Collect"));

        // At least two full turns, and at most the configured turns plus one slot.
        Assert.InRange(turns.Sum(), 2 * 360, Config.fullSpinsCount * 360 + Config.SlotAngle);
        // The second half of the frames must still cover more than one slot, so the wheel does not
        // stop early and leave the player waiting.
        Assert.True(turns.Skip(turns.Count / 2).Sum() > Config.SlotAngle);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(3652)]
    public void AClockSetBackTakesAShownFreeSpinAwayAndItsButtonGivesNothing(int days)
    {
        // Starts the twelve-hour wait now, so that 13 hours later the free spin is on offer.
        using var game = TestGame.AtMainMenu(() => Wheels.UpdateLastRouletteSessionTime());
        game.Clock.Advance(TimeSpan.FromHours(13));
        var button = game.Tap("Spin").WaitForControl("FreeSpin");
        var grants = WatchGrants();

        game.Clock.UtcNow -= TimeSpan.FromDays(days);
        // Taps the place where the button was, since the button itself should be gone once the
        // clock is back.
        game.TapAt(button).Run(1);

        Assert.Equal((false, true), (game.CanTap("FreeSpin"), game.CanTap("PaidSpin")));
        // Calls the dropper without its button, because hiding the button alone would not stop a
        // spin.
        game.Find<RouletteDropper>().FreeSpin();
        game.Run(10);
        Assert.Equal((false, 0), (game.Find<RouletteDropper>().IsLocked, grants.Count));
        // The wait starts over from the earlier clock. Otherwise the player would wait for the
        // days set back as well.
        Assert.InRange((Wheels.FreeSpinUnlockTime - game.Clock.UtcNow).TotalHours, 11.9, 12);
    }

    /// <summary>
    /// With three pools, 7 wraps to 1 and -3 to 0.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-3, 0)]
    public void AStoredPoolOutsideThePoolsIsWrappedOntoThem(int stored, int shown)
    {
        using var game = TestGame.AtMainMenu(() => Wheels.SetLastRoulettePoolIndex(stored));

        game.Tap("Spin").WaitForControl("FreeSpin");

        Assert.Equal(Config.Pools[shown].DropSet.Select(drop => drop.Data), Slots(game).Select(slot => slot.ItemData));
        FinishSpin(game.Tap("FreeSpin"), roulette, ItemType.None);
    }

    [Fact]
    public void ACountdownThatIsStartedAgainElapsesOnce()
    {
        using var game = TestGame.AtMainMenu();
        FinishSpin(game.Tap("Spin").Tap("FreeSpin"), roulette, ItemType.None);
        var (timer, elapsed) = (game.Find<RouletteTimer>(), 0);
        timer.OnElapsed += () => elapsed++;

        // A countdown is already running since the free spin. If both ran on, the event would come
        // twice.
        timer.StartTimerTask();
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Run(3);

        Assert.Equal(1, elapsed);
    }

    [Fact]
    public void WhileAFreeSpinWaitsTheWheelOffersItAlone()
    {
        // Enough coins for a paid spin, so its button is missing because of the free spin and not
        // for lack of money.
        using var game = TestGame.AtMainMenu(() => Owned.SetValue(ItemType.Soft, 5000));
        string[] spins = ["FreeSpin", "PaidSpin", "AdSpin"];

        game.Tap("Spin").WaitForControl("FreeSpin");
        Assert.Equal([true, false, false], spins.Select(game.CanTap));

        FinishSpin(game.Tap("FreeSpin"), roulette, ItemType.None);
        Assert.Equal([false, true, true], spins.Select(game.CanTap));
    }

    /// <summary>
    /// The price is 1000, so 999 is one too few and 1000 is just enough.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void APaidSpinTakesItsPrice(int coins, bool spins)
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Owned.SetValue(ItemType.Soft, coins);
            Wheels.UpdateLastRouletteSessionTime();
        });

        game.Tap("Spin").Tap("PaidSpin");

        Assert.Contains($"{Config.priceForSpin.Amount}", game.VisibleTexts);
        Assert.Equal(spins, game.Find<RouletteDropper>().IsLocked);
        // A refused spin leaves the coins alone. A paid one takes all 1000, so what remains is the
        // prize if it was coins and otherwise nothing: winning 300 coins leaves 300.
        int left = !spins ? coins : FinishSpin(game, roulette, ItemType.Soft) is { ItemType: ItemType.Soft } won ? won.Amount : 0;
        Assert.Equal(left, Amount(ItemType.Soft));
        Assert.True(game.CanTap("PaidSpin") && !game.CanTap("FreeSpin"));
    }

    [Fact]
    public void OnlyAWatchedAdSpinsAndNoOutfitIsWonTwice()
    {
        using var game = TestGame.AtMainMenu(() => Wheels.UpdateLastRouletteSessionTime());
        // An ad closed early must not start a spin.
        game.Tap("Spin").Tap("AdSpin").CloseAd();
        Assert.False(game.Find<RouletteDropper>().IsLocked);

        var prizes = Enumerable.Range(0, 20).Select(_ => FinishSpin(game.Tap("AdSpin").WatchAd(), roulette, ItemType.Ad))
            .ToList();

        var outfits = prizes.Where(prize => prize.IsCustomization).Select(prize => prize.NameKey).ToList();
        Assert.NotEmpty(outfits);
        // The list of wins keeps repeats, and both sides are sorted because only their contents
        // matter.
        Assert.Equal(outfits.Order(), Wheels.GetUsedItemsInSession().Order());
    }

    [Fact]
    public void ANewPoolWaitsForTheSpinThatIsRunning()
    {
        using var game = TestGame.AtMainMenu(() => Wheels.UpdateLastRouletteSessionTime());
        // Moves the clock past the end of the wait while the paid spin is still turning.
        game.Tap("Spin").Tap("PaidSpin").Clock.Advance(TimeSpan.FromHours(13));

        game.Run(3);
        // Changing the pool now would swap the prizes under a moving wheel, so it has to wait
        // until the reward is collected.
        Assert.Equal(0, Wheels.LastRoulettePoolIndex);

        game.CollectReward().WaitForControl("FreeSpin");
        Assert.NotEqual(0, Wheels.LastRoulettePoolIndex);
    }

    [Fact]
    public void EveryPoolAddsUpToAHundredWhateverIsReplaced()
    {
        using var game = TestGame.WithProfile();
        List<IReadOnlyList<RouletteDrop>> wheels = [Config.reservedPool.DropSet, .. Config.Pools.Select(pool => pool.DropSet)];
        foreach (var type in new[] { ItemType.Cap, ItemType.Skin })
        {
            // Ownership builds up: the second round runs with both caps and skins owned, the
            // hardest case for the reserve.
            OwnEvery(type);
            wheels.AddRange(Config.Pools.Select(pool => RouletteContentLoader.ReplaceOwned(pool, Config.reservedPool, Owned, Wheels)));
            Assert.DoesNotContain(wheels[^1], drop => drop.Type == type);
        }

        // Covers the pools as configured and after replacement. A sum other than 100 would distort
        // the odds.
        Assert.All(wheels, drops => Assert.Equal((Config.itemsCount, 100), (drops.Count, drops.Sum(drop => drop.Chance))));
        // The reserve is shuffled before use, so equal chances make it irrelevant for the sum
        // which drop comes first.
        Assert.Single(Config.reservedPool.DropSet.DistinctBy(drop => drop.Chance));
    }

    [Fact]
    public void AnOwnedPrizeStaysWhenItWasWonInThisPeriodOrNothingIsInReserve()
    {
        using var game = TestGame.WithProfile();
        var pool = Pool(("skin_ninja", 30), ("cap_party", 30), ("key_1", 40));
        Array.ForEach(["skin_ninja", "cap_party"], Owned.AddItem);
        Wheels.AddUsedItems(["cap_party"]);

        // The skin is owned but not won in this period, so it is removed and soft_50 is added at
        // the end, keeping the sum at 100. The cap was won in this period and stays.
        var replaced = RouletteContentLoader.ReplaceOwned(pool, Pool(("soft_50", 30)), Owned, Wheels);

        Assert.Equal(["cap_party", "key_1", "soft_50"], replaced.Select(drop => drop.Data.NameKey));
        // With an empty reserve the owned skin stays, since a slot may not be left without a
        // prize.
        Assert.Equal(pool.DropSet, RouletteContentLoader.ReplaceOwned(pool, Pool(), Owned, Wheels));
    }

    [Fact]
    public void TheReserveIsShuffledWheneverThePoolHoldsAnOwnedPrize()
    {
        // Must equal the number of reserve drops built in NextRollAfter, because a shuffle's use
        // of random numbers depends on the length.
        const int ReserveSize = 3;
        // Makes the use of random numbers visible: every call begins with a new game in the same
        // random state, so the next roll tells how many numbers were drawn before it.
        float NextRollAfter(Action<RoulettePool, RoulettePool> draws)
        {
            using var game = TestGame.WithProfile();
            var (pool, reserve) = (Pool(("cap_party", 60), ("key_1", 40)), Pool(("soft_50", 30), ("key_1", 30), ("crystal_15", 40)));
            Owned.AddItem("cap_party");
            Wheels.AddUsedItems(["cap_party"]);
            draws(pool, reserve);
            return Rng.Value;
        }

        float afterKeptPrize = NextRollAfter((pool, reserve) =>
            Assert.Equal(pool.DropSet, RouletteContentLoader.ReplaceOwned(pool, reserve, Owned, Wheels)));

        // Nothing was replaced, yet the next roll matches the one after a shuffle of three, so the
        // reserve was shuffled all the same. The line below rules out that no number was drawn.
        Assert.Equal(NextRollAfter((_, _) => ArrayUtilities.Shuffle(new int[ReserveSize])), afterKeptPrize);
        Assert.NotEqual(NextRollAfter((_, _) => { }), afterKeptPrize);
    }

    /// <summary>
    /// The owned skin comes first. With 99 it leaves key_1 one part in a hundred, which must still
    /// be found. With 100 it fills the whole range, so key_1 is out of reach even with a chance of
    /// 50, and the draw has to give up instead of repeating forever.
    /// </summary>
    [Theory]
    [InlineData(99, 1, true)]
    [InlineData(100, 0, false)]
    [InlineData(100, 50, false)]
    public void ADrawEndsEvenWhenNothingIsLeftToWin(float ownedChance, float otherChance, bool wins)
    {
        using var game = TestGame.WithProfile();
        Owned.AddItem("skin_ninja");
        var wheel = new RouletteContent(Pool(("skin_ninja", ownedChance), ("key_1", otherChance)).DropSet, []);

        Assert.Equal(wins, RouletteDropper.TryGetRandomItemFromPool(wheel, Wheels, Owned, out var drop));
        Assert.Equal(wins ? "key_1" : null, drop?.Data.NameKey);
    }

    [Fact]
    public void ASinglePoolRenewsToItself()
    {
        using var game = TestGame.AtMainMenu(() => Wheels.SetNew(false));
        var pools = Assert.IsType<List<RoulettePool>>(Config.Pools);
        // Shortens the loaded list before the wheel opens, leaving a renewal no other pool to move
        // to.
        pools.RemoveRange(1, pools.Count - 1);

        game.Tap("Spin").WaitForControl("FreeSpin");

        // IsRenewed shows that the renewal did take place, although the index is still 0.
        Assert.Equal((0, true), (Wheels.LastRoulettePoolIndex, Wheels.IsRenewed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAdTheOtherSpinsAndTheWayBackRemain(bool isOnline)
    {
        using var game = AtMenuWithoutAds(isOnline);
        Owned.SetValue(ItemType.Soft, 1000);
        Wheels.UpdateLastRouletteSessionTime();

        game.Tap("Spin").Tap("AdSpin").Tap("NoAdOk", seconds: 40).Tap("PaidSpin").CollectReward().Tap("Back");

        game.WaitForControl("Settings");
    }

    [Fact]
    public void WhileAnAdSpinIsWaitedForThePaidSpinIsLockedEvenOverAFocusChange()
    {
        using var game = AtMenuWithoutAds(isOnline: true);
        Owned.SetValue(ItemType.Soft, 1000);
        Wheels.UpdateLastRouletteSessionTime();
        // The focus change comes while the ad is still awaited, and regaining focus must not
        // unlock the paid spin.
        game.Tap("Spin").Tap("AdSpin").Run(2).SetFocus(false).SetFocus(true);
        var paid = game.Object("PaidSpin").Require<Button>();

        Assert.False(paid.Interactable);
        game.Tap("NoAdOk", seconds: 40);
        Assert.True(paid.Interactable);
    }

    [Fact]
    public void TheRoulettesOwnSceneLocksItsHeaderAndLeadsBackToTheMenu()
    {
        using var game = TestGame.AtMainMenu();
        // Enters the wheel as a scene of its own instead of through the menu, so its header and
        // way back are tested separately.
        SceneSwitcher.Instance!.SwitchScene(GameHelper.SceneType.Roulette, LoadSceneMode.Single);

        game.Tap("FreeSpin").Run(1);
        Assert.False(game.CanTap("Back"));

        game.CollectReward().Tap("Back").WaitFor<MainMenuWindow>();
    }

    /// <summary>
    /// Keeps the given order and does not require the chances to add up to 100, which the draw
    /// tests make use of.
    /// </summary>
    private static RoulettePool Pool(params (string Key, float Chance)[] drops) =>
        new([.. drops.Select(drop => new RouletteDrop { Data = GameContent.Current.Item(drop.Key), Chance = drop.Chance })]);
}
