/*
 * Plays levels to their end and checks what the player meets afterwards: the keys collected, the
 * crates that three keys open, and the bundled offer on the way to the next level. AtTheCrates
 * prepares the wallet and the prize pool, wins a sub-level and stops at the crate window;
 * OpenCrates then taps crates one at a time and checks each result. The offer tests build a
 * LevelFlowRig directly at OfferLevel. Wallet, profile and services are reached through static
 * helpers that serve the current run, so a game or rig has to exist before they are used.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Meta.Gatcha;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.RemoteEvents;
using Pelk.Orlimo.Tests.Screens;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class PostLevelPrizeTests
{
    private const int OfferLevel = 2;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ACollectedKeyCountsOnlyWhenTheSubLevelIsWon(bool isWon, int keys)
    {
        using var game = TestGame.AtMainMenu();

        // The throw is the same but for its Time, which decides the outcome: 3 wins and 0.3 loses.
        // The key's status is Dropped in both cases, so only the wallet shows whether the key
        // counted.
        var end = game.StartLevel("city_lab_key")
            .PlaySubLevel([game.CurrentLevel.KeyThrows[0] with { Time = isWon ? 3 : 0.3f }])!;

        Assert.Equal(
            (isWon, GatchaKeyStatus.Dropped, keys), (end.success, end.info!.GatchaKeyStatus, Amount(ItemType.GatchaKey)));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ACollectedKeyReadiesTheCratesWhenItMakesThree(int keys, bool isReady)
    {
        // The wallet is filled before the level starts. Two keys and the collected one make three,
        // so the message says ready; one key and the collected one make two, so it does not.
        using var game = TestGame.AtMainMenu(() => Owned.SetValue(ItemType.GatchaKey, keys)).StartLevel("city_lab_key");
        var drops = Published<DropKeyMessage>();

        game.PlaySubLevel([game.CurrentLevel.KeyThrows[0] with { Time = 3 }]);

        Assert.Equal([isReady], drops.Select(drop => drop.IsGatchaReady));
    }

    [Fact]
    public void AKeyTouchedTwiceBeforeItIsGoneIsCollectedOnce()
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_key");
        var key = (ITriggerHandler)game.Find<GatchaKey>();
        var hand = game.Find<LevelContext>().PlayerRootRigidbody.Colliders[0];
        var drops = Published<DropKeyMessage>();

        key.OnTriggerEnter(hand);
        // No frame runs between the two touches, so the key is still there to receive the second;
        // it is gone only after the step below.
        key.OnTriggerEnter(hand);

        Assert.Single(drops);
        Assert.False(game.Step().Has<GatchaKey>());
    }

    [Fact]
    public void NineCratesPayNineDifferentPrizesAndTheSkinLeadsToTheWardrobe()
    {
        using var rig = AtTheCrates(storedPool: 7);
        List<string> prizes = [];
        Service<Inventory>().OnItemAdded += (item, _, _) => prizes.Add(item.NameKey);

        // The three keys from the start and three from each of two ads open all nine crates and
        // leave the wallet at 0.
        OpenCrates(rig.Game, 3).Tap("GetKeys").WatchAd();
        OpenCrates(rig.Game, 3).Tap("GetKeys").WatchAd();
        OpenCrates(rig.Game, 3).DoubleTap("GatchaWindow/Continue").WaitFor<WardrobeWindow>();

        // The stored index 7 leads to Pools[1] and is then saved as 2, not 8, so it is brought
        // into range before it moves on.
        var secondPool = GameContent.Current.Config<GatchaTemplate.Prizes>("gatcha").Pools[1];
        // Both sides are sorted because the order in which crates give their prizes is not fixed
        // here; a prize paid twice would still break the match.
        Assert.Equal(secondPool.DropSet.Select(drop => drop.Data.NameKey).Order(), prizes.Order());
        Assert.Equal((0, 2), (Amount(ItemType.GatchaKey), Profile.Require<GatchaLocalData>().LastPoolIndex));
        Assert.Equal((0, 1, 0), Saved);
    }

    [Fact]
    public void TheCratesOpenUnderTheBestPrizeWhileAKeyIconIsLeft()
    {
        using var rig = AtTheCrates(keys: 3);
        var (game, window) = (rig.Game, rig.Game.Find<GatchaWindow>());
        // A function rather than a stored array, so that each call reads the icons as they stand
        // after the latest crate.
        bool[] KeyIcons() => [.. game.Objects("Keys/Key").Select(key => key.Require<GatchaKeyUI>().keyOn.IsActive)];
        var firstPool = GameContent.Current.Config<GatchaTemplate.Prizes>("gatcha").Pools[0];

        Assert.Equal(firstPool.DropSet.First(drop => drop.Type == ItemType.Skin).Data.SpriteIcon, window.skinImage.Sprite);
        Assert.Equal(9, game.Objects("Crate").Count());
        Assert.Equal([true, true, true], KeyIcons());
        // While a key is left, neither the ad for more keys nor the way out can be tapped.
        Assert.False(game.CanTap("GetKeys") || game.CanTap("GatchaWindow/Continue"));

        OpenCrates(game, 1);
        Assert.Equal([false, true, true], KeyIcons());
        OpenCrates(game, 2);
        // With the last key spent the icons are removed altogether, not just switched off, and the
        // ad button can be tapped.
        Assert.Equal((0, true), (game.Objects("Keys/Key").Count(), game.CanTap("GetKeys")));
    }

    [Fact]
    public void ACrateTappedWithNoKeyLeftStaysShut()
    {
        using var rig = AtTheCrates(keys: 3);
        List<string> prizes = [];
        Service<Inventory>().OnItemAdded += (item, _, _) => prizes.Add(item.NameKey);

        // The fourth tap finds an empty wallet. The half second after it gives a wrongly paid
        // prize time to appear before the counts are checked.
        OpenCrates(rig.Game, 3).Tap("Crate").Run(0.5f);

        Assert.Equal((3, 0, false), (prizes.Count, Amount(ItemType.GatchaKey), rig.Game.Has<RewardWindow>()));
        Assert.Equal(3, rig.Game.Find<GatchaWindow>().UnlockedCratesCount);
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(6, 3, false)]
    public void AnAdPaysThreeKeysOnlyToAWalletOfTwoAtMost(int keys, int afterAd, bool isOpeningAgain)
    {
        // Three keys go on crates first: 5 leaves 2, which the ad raises to 5, while 6 leaves 3,
        // to which the ad adds nothing, so its button stays.
        using var rig = AtTheCrates(keys);

        OpenCrates(rig.Game, 3).Tap("GetKeys").WatchAd().Run(0.5f);

        Assert.Equal((afterAd, !isOpeningAgain), (Amount(ItemType.GatchaKey), rig.Game.CanTap("GetKeys")));
    }

    [Fact]
    public void EveryKeyPaysWhenNoSkinIsLeftAndLeavingNeedsNoAd()
    {
        // Nine keys open every crate without an ad, and since no ad can be had, reaching the next
        // level through NoThanks shows that leaving does not depend on one.
        using var rig = AtTheCrates(keys: 9, ads: AdsMode.NoFill, prepare: () => PrizeRig.OwnEvery(ItemType.Skin));
        List<ItemData> prizes = [];
        Service<Inventory>().OnItemAdded += (item, _, _) => prizes.Add(item);

        var bestPrize = rig.Game.Find<GatchaWindow>().skinImage.Sprite;
        OpenCrates(rig.Game, 9).DoubleTap("NoThanks").WaitForLevel();

        // With every skin owned, the window shows the default drop as its best prize in place of a
        // skin.
        Assert.Equal(GameContent.Current.Config<GatchaTemplate.Prizes>("gatcha").DefaultDrop.SpriteIcon, bestPrize);
        Assert.Equal(9, prizes.Count(prize => prize.IsCurrency));
        Assert.Equal((0, 1, 0), Saved);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBundledOfferIsTakenOrRefusedOnTheWayToTheNextLevel(bool isTaken)
    {
        using var rig = new LevelFlowRig(OfferLevel, subLevel: 2);
        var game = rig.Win().Tap("Continue");
        game.WaitFor<OfferWindow>();
        Assert.Equal(
            ["characters/superhero/head", "caps/crown"],
            new[] { "head", "Cap" }.Select(part => game.Object($"OfferWindow/Puppet/{part}").Require<SpriteRenderer>().Sprite?.Key));

        // Closing the ad early must give nothing and leave the offer open, so that it can still be
        // refused.
        if (isTaken)
            game.Tap("TakeOffer").WatchAd().CollectReward();
        else
            game.Tap("TakeOffer").CloseAd().DoubleTap("NoThanks");
        game.WaitForLevel();

        // The skin and the cap come together or not at all.
        Assert.Equal((isTaken, isTaken), (Owned.HasItem("skin_superhero"), Owned.HasItem("cap_crown")));
        Assert.Equal((0, OfferLevel + 1, 0), Saved);
    }

    [Theory]
    [InlineData("GetKeys", true)]
    [InlineData("GetKeys", false)]
    [InlineData("TakeOffer", true)]
    [InlineData("TakeOffer", false)]
    public void AnAdThatCannotBeHadIsExcusedAndTheWayOnRemains(string adButton, bool isOnline)
    {
        bool isGatcha = adButton == "GetKeys";
        using var rig = isGatcha ? AtTheCrates(ads: AdsMode.NoFill) : new(OfferLevel, subLevel: 2, ads: AdsMode.NoFill);
        var game = isGatcha ? OpenCrates(rig.Game, 3) : rig.Win().Tap("Continue");
        // The connection is cut only once the window is reached, so the level before it is played
        // the same way in both cases.
        game.Engine.Device.IsOnline = isOnline;

        // The excuse has to be up once the 31 seconds have run, and dismissing it must leave
        // NoThanks within reach.
        game.Tap(adButton).Run(31).Tap("NoAdOk").Run(0.5f).Tap("NoThanks");

        game.WaitUntil(() => !game.Has<GatchaWindow>() && !game.Has<OfferWindow>());
        Assert.Equal((0, false), (Amount(ItemType.GatchaKey), Owned.HasItem("cap_crown")));
    }

    [Fact]
    public void ASetThatTheCatalogueLacksIsNotOffered()
    {
        using var rig = new LevelFlowRig(OfferLevel);
        var sets = EventsContainer.Get<OneTimeOfferData>(EventType.OneTimeOffer)[0].RewardSetsPool!;
        Assert.True(Service<OfferShower>().CanShowOffer());

        // This changes the event data held by the running game, so the second answer differs from
        // the first through the unknown hat alone.
        sets[0] = sets[0] with { HatId = "cap_of_a_later_version" };

        Assert.False(Service<OfferShower>().CanShowOffer());
    }

    private static LevelFlowRig AtTheCrates(int keys = 3, int storedPool = 0, AdsMode? ads = null, Action? prepare = null)
    {
        var rig = new LevelFlowRig(subLevel: 2, ads: ads);
        // Keys, pool and owned items are set after the rig exists but before the win, because the
        // crate window that follows the win is built from them.
        Owned.SetValue(ItemType.GatchaKey, keys);
        Profile.Require<GatchaLocalData>().SetLastPoolIndex(storedPool);
        prepare?.Invoke();
        rig.Win().Tap("Continue").WaitFor<GatchaWindow>();
        return rig;
    }

    /// <summary>Opens crates one by one, checking that each shows its prize and that only a skin is shown in a window.</summary>
    private static HeadlessGame OpenCrates(HeadlessGame game, int count)
    {
        List<ItemData> prizes = [];
        Action<ItemData, TransactionSource, ItemType> onAdded = (item, _, _) => prizes.Add(item);
        Service<Inventory>().OnItemAdded += onAdded;
        // The cells are looked up once and kept, so a crate can still be examined after its button
        // has gone.
        var crates = game.Objects("Cell").Select(cell => cell.Require<CrateItem>()).ToList();
        int shut = crates.Count(crate => crate.Button.Object.IsActive);
        for (int i = 0; i < count; i++)
        {
            // The list is made before the tap; a lazy query would run after it and leave out the
            // very crate that opened.
            var before = crates.Where(crate => crate.Button.Object.IsActive).ToList();
            game.Tap("Crate");
            // Just one of the crates that were shut may have opened, whichever of them the path
            // led the tap to.
            var opened = Assert.Single(before, crate => !crate.Button.Object.IsActive);
            var view = opened.CurrencyItemDataView;
            Assert.Equal((true, prizes[^1].SpriteIcon), (view.Object.IsActive, view.Icon.Sprite));
            // Skins and other customization show no amount, while a currency shows how much was
            // paid.
            Assert.Equal(prizes[^1].IsCustomization ? "" : $"{prizes[^1].Amount}", view.Text.Text);
            bool isSkin = prizes[^1].ItemType == ItemType.Skin;
            Assert.Equal(isSkin, game.Has<RewardWindow>());
            if (isSkin)
                game.CollectReward();
        }

        // Tests call this helper several times on one inventory, so each call takes its handler
        // off again.
        Service<Inventory>().OnItemAdded -= onAdded;
        // Opening more crates than were shut cannot pass, so count must not exceed the shut ones.
        Assert.Equal(shut - count, crates.Count(crate => crate.Button.Object.IsActive));
        return game;
    }
}
