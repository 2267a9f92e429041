/*
 * Tests the bonus wheel both as a page in a running game and through the two steps of its draw.
 * BonusRouletteDraw.Fill replaces outfit slots that have nothing new to give, and Walk picks the
 * winning slot for a roll and a spin number. The page tests tap a spin and pass the game to
 * FinishSpin, which waits for the popup, checks the slot under the pointer against what was
 * granted and collects it. Two free spins come first, and ads pay for the later ones.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Wardrobe;
using static Pelk.Orlimo.Core.Economy.TransactionSource;
using static Pelk.Orlimo.Tests.Meta.PrizeRig;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class BonusRouletteTests
{
    [Fact]
    public void TwoFreeSpinsAndThenAdsEmptyTheWheelAndLeadToTheWardrobe()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenShopPage<BonusRouletteDropper>();
        Assert.False(game.CanTap("Continue"));

        // FinishSpin expects exactly one grant, so the double tap must not start or pay a second
        // spin. It starts watching only after the tap, so the prize has to be granted later than
        // that.
        List<ItemData> prizes = [FinishSpin(game.DoubleTap("FreeSpin"), roulette_bonus, ItemType.None)];
        Assert.True(game.CanTap("Continue"));
        Assert.False(game.Tap("FreeSpin").CanTap("Continue"));
        // The spin was already started by the line above, so nothing is tapped here.
        prizes.Add(FinishSpin(game, roulette_bonus, ItemType.None));
        Assert.False(game.CanTap("FreeSpin"));
        // Two free spins and eight by ad make the ten prizes.
        while (prizes.Count < 10)
            prizes.Add(FinishSpin(game.Tap("AdSpin").WatchAd(), roulette_bonus, ItemType.Ad));

        // The first free spin must land on a cap and the first ad spin, third overall, on a skin.
        Assert.Equal((ItemType.Cap, ItemType.Skin), (prizes[0].ItemType, prizes[2].ItemType));
        Assert.Distinct(prizes);
        Assert.All(prizes.Where(prize => prize.IsCustomization), prize => Assert.True(Wheels.IsUsedItem(prize.NameKey)));
        // Nothing is tapped: the emptied wheel leads on to the wardrobe by itself.
        game.WaitFor<WardrobeWindow>();
        game.WaitUntil(() => !game.Has<BonusRouletteDropper>()).Restart().WaitForControl("Settings");
        // Read after a restart, so the next pool and the used-up first spins must have been saved.
        Assert.True(
            Wheels is { LastBonusRoulettePoolIndex: 1, BonusRouletteFirstFreeSpin: false, BonusRouletteFirstAdSpin: false });
    }

    [Fact]
    public void SkinsHaveAChanceFromTheFourthSpinOfAVisit()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            // Clears both first-spin rules, which would otherwise steer the draw to a cap and a
            // skin.
            Wheels.BonusRouletteFirstFreeSpin = false;
            Wheels.BonusRouletteFirstAdSpin = false;
        });

        // Whatever the rolls, the first three spins pass over the skins, and the fourth, at a quarter a slot, stops on one.
        var pools = Assert.IsType<List<RoulettePool>>(GameContent.Current.Config<RouletteConfig>("bonus-roulette").Pools);
        // Replaces the pool in the loaded configuration, so it has to happen before the page
        // opens.
        pools[0] = new(Drops(
            "skin_boxer", "skin_boxer", "skin_boxer", "skin_boxer", "soft_50", "soft_100", "hard_2", "key_1", "hammer_1"));
        game.OpenShopPage<BonusRouletteDropper>();
        List<ItemData> prizes = [FinishSpin(game.Tap("FreeSpin"), roulette_bonus, ItemType.None)];
        prizes.Add(FinishSpin(game.Tap("FreeSpin"), roulette_bonus, ItemType.None));
        while (prizes.Count < 4)
            prizes.Add(FinishSpin(game.Tap("AdSpin").WatchAd(), roulette_bonus, ItemType.Ad));

        Assert.Equal([false, false, false, true], prizes.Select(prize => prize.ItemType == ItemType.Skin));
    }

    [Fact]
    public void TheWheelIdlesExceptWhileASpinAndItsRewardAreShown()
    {
        using var game = TestGame.AtMainMenu();
        var config = GameContent.Current.Config<RouletteConfig>("bonus-roulette");
        var wheel = game.OpenShopPage<BonusRouletteDropper>().Find<RouletteSpinner>().rouletteWheel;
        // Gives the signed turn of one second. Rotation wraps at 360, so a turn of 359 is read as
        // -1, which holds as long as the wheel turns less than half a circle in that time.
        float Idling()
        {
            float start = wheel.LocalRotation;
            game.Run(1);
            float turn = Angle.Normalize(wheel.LocalRotation - start);
            return turn > 180 ? turn - 360 : turn;
        }

        Assert.Equal(config.passiveSpinningSpeed, Idling(), 0.5f);

        game.Tap("FreeSpin").WaitForControl("Collect");
        // The wheel has to stand still while the reward popup is open, so that the pointer stays
        // on the prize.
        Assert.Equal(0, Idling(), 0.01f);

        game.CollectReward();
        Assert.Equal(config.passiveSpinningSpeed, Idling(), 0.5f);
    }

    [Fact]
    public void WithEveryOutfitOwnedAnAdStillPaysAndTheWayOnIsShown()
    {
        using var game = TestGame.AtMainMenu(() => Array.ForEach([ItemType.Cap, ItemType.Skin], OwnEvery));

        // The first spin ever is for a cap, and this wheel has none.
        game.OpenShopPage<BonusRouletteDropper>().Tap("FreeSpin");
        // The tap before this one found no cap and gave nothing, but used up the rule for the
        // first spin, so this one is an ordinary free spin.
        FinishSpin(game.Tap("FreeSpin"), roulette_bonus, ItemType.None);
        FinishSpin(game.Tap("AdSpin").WatchAd(), roulette_bonus, ItemType.Ad);

        // With no outfit won, Continue leads to the level and not to the wardrobe.
        game.Tap("Continue").WaitForLevel();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAdThePageCanBeLeft(bool isOnline)
    {
        using var game = AtMenuWithoutAds(isOnline);
        game.OpenShopPage<BonusRouletteDropper>().Tap("FreeSpin").CollectReward().Tap("FreeSpin").CollectReward();

        // Forty seconds leave room for the wait for an ad to end in its notice, both offline and
        // online without an ad to show.
        game.Tap("AdSpin").Tap("NoAdOk", seconds: 40).Tap("Continue").WaitFor<WardrobeWindow>();
    }

    [Fact]
    public void ASlotForWhichNoOutfitIsLeftBecomesACurrencyByItsPlace()
    {
        using var game = TestGame.Empty();
        var drops = Drops("cap_party", "cap_party", "skin_ninja", "key_1");

        // Everything but cap_chef and cap_crown counts as owned. The first cap slot takes
        // cap_chef, but the second becomes crystal_15 although cap_crown is not owned, so being
        // unowned is not enough to be chosen. The skin in the third place becomes money_250, and
        // key_1 is not an outfit and stays.
        BonusRouletteDraw.Fill(drops, GameContent.Current.ItemHolder, key => key is not ("cap_chef" or "cap_crown"));

        Assert.Equal(["cap_chef", "crystal_15", "money_250", "key_1"], drops.Select(drop => drop.Data.NameKey));
    }

    /// <summary>
    /// A roll of 0.6 gives key_1 on spin 0 but cap_party on spin 1, so the spin number changes
    /// which slot a roll meets. Taken slots are passed over: with cap_party gone the first free
    /// spin goes on to key_1 and not back to soft_50. The first ad spin wants a skin, and without
    /// one nothing wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, "", "key_1")]
    [InlineData(0, 0.4f, "soft_50", "cap_party")]
    [InlineData(1, 0.6f, "", "cap_party")]
    [InlineData(BonusRouletteDraw.FirstFreeSpin, 0.1f, "cap_party", "key_1")]
    [InlineData(BonusRouletteDraw.FirstAdSpin, 0.1f, "", null)]
    public void TheFirstFreeSlotFromTheRollOnWins(int spinNumber, float roll, string taken, string? expected)
    {
        using var game = TestGame.Empty();
        var drops = Drops("soft_50", "cap_party", "key_1");

        var won = BonusRouletteDraw.Walk(drops, spinNumber, roll, drop => drop.Data.NameKey != taken);

        Assert.Equal(expected, won?.Data.NameKey);
    }

    /// <summary>
    /// Chance is left unset, so these tests do not depend on it. The keys are looked up in the
    /// loaded content, so a game must exist.
    /// </summary>
    private static RouletteDrop[] Drops(params string[] keys) =>
        [.. keys.Select(key => new RouletteDrop { Data = GameContent.Current.Item(key) })];
}
