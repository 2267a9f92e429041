/*
 * Plays sub-levels through LevelFlowRig and follows what comes after a win or a defeat: overlays,
 * rewards, ads, mode unlocks, skins and the way to the next level. Win and Lose end the current
 * sub-level, after which the tests tap the windows' controls and compare Saved, the stored pack,
 * level and sub-level counted from zero, with the player's coins. The run's state is reached
 * through static helpers, so a rig or game must exist before any of them is read. Winning
 * sub-level 2 ends a level, and level 9 ends a pack.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.Items;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.LevelFlow;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Tests.Services;
using Pelk.Platform.Sdks;
using Pelk.Platform.Sdks.Ads;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class LevelEndTests
{
    /// <summary>
    /// Single demands exactly one visible coin counter in the rewards, so a missing or doubled
    /// reward fails here and not in a later sum.
    /// </summary>
    private static int ShownCoins(HeadlessGame game) => int.Parse(game.Find<LevelDoneWindow>().RewardsRoot
        .GetAllInChildren<PlayerValueItemUI>().Single(view => view.ValueType == ItemType.Soft && view.Object.IsActiveInScene)
        .AmountText!.Text);

    private static bool AreControlsShown(HeadlessGame game) => game.Find<GameplayUIView>().IngameUiROOT.IsActive;

    private static bool[] Highlights(HeadlessGame game) =>
        [.. game.Find<GameplayProgressUI>().LevelImagesHighligths.Select(highlight => highlight.Object.IsActive)];

    /// <summary>
    /// The sprite key of the first part named head tells which skin a character wears, and lets two
    /// characters be compared.
    /// </summary>
    private static string? Head(SceneObject character) =>
        character.SelfAndDescendants().First(part => part.Name == "head").Require<SpriteRenderer>().Sprite?.Key;

    [Fact]
    public void AWonLevelPaysOnceAndLeadsToTheNextHoweverFastContinueIsClicked()
    {
        using var rig = new LevelFlowRig(subLevel: 1);
        // Read before any win, as the balance at the end must differ by exactly one reward.
        int before = Coins;
        Assert.Equal([true, false, false], Highlights(rig.Game.WaitForLevel()));

        Assert.True(rig.Win().Run(0.5f).Has<VipSavedWindow>());
        Assert.Equal([true, true, false], Highlights(rig.Game));
        rig.WaitForLoad();
        Assert.Equal((0, 0, 2), Saved);

        // This win ends sub-level 2 and with it the level, so the reward window opens in place of
        // the short overlay.
        int reward = ShownCoins(rig.Win());
        Assert.False(AreControlsShown(rig.Game));
        var sources = Service<AudioSources>();
        Assert.Equal(
            (true, true, "ui/show_win"),
            (sources.Music.Volume < SoundPlayer.Instance!.BasicMusicVolume, sources.UI.Loop, sources.UI.Clip?.Key));
        // The second tap must neither pay again nor skip a level: the saved place moves on by one
        // level and the coins by one reward.
        rig.Game.DoubleTap("Continue").WaitForLevel();
        Assert.Equal((0, 1, 0), Saved);
        Assert.Equal(before + reward, Coins);
        Assert.Equal((SoundPlayer.Instance.BasicMusicVolume, false), (sources.Music.Volume, sources.UI.Loop));
    }

    // The restart waits for the interstitial, which may outlast the overlay's delay.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestartingFromTheOverlayCancelsTheMoveToTheNextSubLevelAndTakesBackItsPoints(bool isAdShown)
    {
        using var game = TestGame.AtMainMenu();
        if (isAdShown)
        {
            // Once the cooldown has run out a restart brings an interstitial; in the other case it
            // is still running and no ad may show.
            game.Run(Service<InterstitialAdBehavior>().Cooldown + 0.1f);
            InactivityChecker.RefreshTimer();
        }

        var rig = new LevelFlowRig(game);
        int score = Service<GameProgress>().Score;

        // Replay is tapped 0.1 seconds before the overlay would move on by itself, when that move
        // is already waiting.
        rig.Win().Run(Service<AppSettings>().DelayAfterWinInSublevel - 0.1f).Tap("Replay");
        Assert.Equal(isAdShown, AdSdk.Card is not null);
        // Three seconds more are enough for a move that was not called off to happen and change
        // the saved place.
        rig.Game.WaitUntil(() => AdSdk.Card is null).Run(3);

        Assert.Equal(((0, 0, 0), score), (Saved, Service<GameProgress>().Score));
        Assert.False(IsOpen<VipSavedWindow>());
    }

    [Fact]
    public void ASecondWinOfTheSameSubLevelIsRefused()
    {
        using var rig = new LevelFlowRig(subLevel: 1);
        const string StripError = "Level in GameplayProgressUI already increased!";
        const string DelayError = "Some transition inside _nextLevelTransitionCoroutine already running.";
        // Both errors are expected, so they are allowed before the second win is published.
        rig.Game.AllowError(StripError).AllowError(DelayError);

        // WinSubLevel returns the event of the win it has just played, so publishing that event
        // makes the same win arrive twice.
        Bus.Publish(rig.Game.WinSubLevel());
        Assert.Equal([true, true, false], Highlights(rig.Game));
        Assert.Equal([StripError, DelayError], rig.Game.Errors);

        rig.WaitForLoad();
        // The place moves from sub-level 1 to 2 and no further, so the first win still counts.
        Assert.Equal((0, 0, 2), Saved);
    }

    [Fact]
    public void TheLoadingScreenCoversTheOverlayBeforeItsOwnShieldShows()
    {
        using var rig = new LevelFlowRig();
        var game = rig.Win();
        int mostAtOnce = 0;

        while (!IsOpen<LevelLoadingWindow>())
            game.Step();
        while (IsOpen<LevelLoadingWindow>())
        {
            // Looks at each frame while the loading window is open, since two shields may overlap
            // for only a few frames.
            mostAtOnce = Math.Max(mostAtOnce, ShieldsInSight());
            game.Step();
        }

        // Zero would mean that no shield was ever seen, so the count must be exactly one and not
        // just at most one.
        Assert.Equal(1, mostAtOnce);
    }

    /// <summary>The shields drawn now, faint or not, that no opaque picture drawn later covers.</summary>
    private static int ShieldsInSight()
    {
        List<Rect> shields = [];
        // Canvases are taken in the order in which they are drawn, so a later one can cover the
        // shields already collected.
        foreach (var canvas in Canvas.Shown)
            Collect(canvas.Object, 1);
        return shields.Count;

        void Collect(SceneObject node, float opacity)
        {
            // Group alphas multiply on the way down: 0.5 inside 0.5 leaves 0.25. A branch that is
            // inactive or below 0.02 is left out with all its children.
            opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            if (!node.IsActive || opacity < 0.02f)
                return;

            foreach (var graphic in node.GetAll<Graphic>().Where(graphic => graphic.IsActiveAndEnabled))
            {
                // A shield of no real size does not count. A full panel, or an image with a sprite
                // that blocks the pointer, covers a shield if it is more than 0.98 opaque and
                // contains the shield's centre.
                var area = graphic.Rect.ScreenBounds;
                if (graphic is Image { Sprite.Key: "ui/shield" } && area is { Width: > 1, Height: > 1 })
                    shields.Add(area);
                else if (graphic is Panel { FillAmount: 1 } or Image { BlocksPointer: true, Sprite: not null } && opacity * graphic.Alpha > 0.98f)
                    shields.RemoveAll(shield => area.Contains(shield.Center));
            }

            // Children come after their parent's own graphics because they are drawn over them.
            foreach (var child in node.Children)
                Collect(child, opacity);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void SkippingALevelsLastSubLevelFinishesTheLevel(int level, bool isUnlockLevel)
    {
        using var rig = new LevelFlowRig(level, subLevel: 2);

        rig.Lose().Tap("Skip").WatchAd().Run(1);

        // Level 1 is an unlock level, so its mode window comes before the reward window; level 0
        // goes straight to the reward.
        Assert.Equal((isUnlockLevel, !isUnlockLevel), (IsOpen<ModeUnlockWindow>(), IsOpen<LevelDoneWindow>()));
        Assert.False(IsOpen<LevelDefeatWindow>());
        // The saved place stays on the finished sub-level while WonLevel holds where to go next,
        // so the level's reward is still to come.
        Assert.Equal(((0, level, 2), new WonLevel(GameMode.StandartMode, new(0, level + 1, 0))), (Saved, Progress.WonLevel));
    }

    [Fact]
    public void RetryPlaysTheSameSubLevelWithoutACountdownAndBringsTheMusicBack()
    {
        using var rig = new LevelFlowRig(subLevel: 1);
        Assert.True(rig.Lose().Run(0.3f).Shows("The VIP is down!"));
        Assert.Equal(0, Service<AudioSources>().Music.Volume);
        Assert.False(AreControlsShown(rig.Game));

        // The warning checked at the end would appear if the second tap asked for another load.
        rig.Game.DoubleTap("Retry");
        rig.WaitForLoad();

        Assert.Equal((0, 0, 1), Saved);
        // A retry goes straight into play, so the countdown window must not open.
        Assert.False(IsOpen<TimerWindow>());
        Assert.Equal(SoundPlayer.Instance!.BasicMusicVolume, Service<AudioSources>().Music.Volume);
        Assert.DoesNotContain("Some level in loading process!", rig.Game.Warnings);
    }

    [Fact]
    public void OnlyAWatchedAdSkipsALostSubLevel()
    {
        using var rig = new LevelFlowRig();

        // Closing the ad early earns nothing: the defeat window stays, and Skip can be tapped
        // again.
        rig.Lose().Tap("Skip").CloseAd();
        Assert.True(IsOpen<LevelDefeatWindow>());

        rig.Game.Tap("Skip").WatchAd();
        rig.WaitForLoad();
        Assert.Equal((0, 0, 1), Saved);
    }

    [Fact]
    public void ALostSubLevelCanBeLeftForTheMenu()
    {
        using var rig = new LevelFlowRig(subLevel: 1);

        rig.Lose().DoubleTap("Home").WaitForControl("Settings");

        // Leaving keeps the lost sub-level as the place to play next, neither moved on nor set
        // back to the level's start.
        Assert.Equal((0, 0, 1), Saved);
        Assert.Equal(SoundPlayer.Instance!.BasicMusicVolume, Service<AudioSources>().Music.Volume);
        Assert.DoesNotContain("Scene switch coroutine not done!", rig.Game.Warnings);
    }

    [Fact]
    public void TheMultiplierIsPaidOnce()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        // A tuple is evaluated from left to right, so the coins are read before the win can pay
        // anything.
        var (before, reward) = (Coins, ShownCoins(rig.Win()));
        // The ad is closed early first, to show that this pays nothing and does not use up the
        // button.
        rig.Game.Tap("Multiply").CloseAd();

        // Read after the tap has stopped the cursor, so this is the multiplier that the ad will
        // pay.
        int multiplier = rig.Game.Tap("Multiply").Find<BonusScale>().BonusMultiplier;
        rig.Game.WatchAd().Run(1);
        Assert.InRange(multiplier, 2, 5);
        // The multiplied reward takes the place of the plain one and is not added to it: 50 times
        // 3 gives 150 in all, not 200.
        Assert.Equal((reward * multiplier, before + reward * multiplier), (ShownCoins(rig.Game), Coins));
        Assert.False(rig.Game.Has<BonusScale>());
        Assert.False(rig.Game.CanTap("Multiply"));

        rig.Game.Tap("Continue").WaitForLevel();
        // Continue would pay the plain reward if none had been paid, so after the multiplied one
        // it must add nothing.
        Assert.Equal(before + reward * multiplier, Coins);
    }

    [Fact]
    public void WithoutRewardsToDrawALevelPaysNothingAndTheMultiplierSaysSo()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        // Bound before the win, as the reward is drawn when the level ends. An empty list leaves
        // nothing to draw.
        GameContext.Injector.Bind(new LevelsRewardsSettings { DefaultRewards = [] });
        int before = Coins;
        rig.Game.AllowError("_levelRewardData is missing!");

        rig.Win().Tap("Multiply").WatchAd().Run(1);
        Assert.Contains("_levelRewardData is missing!", rig.Game.Errors);
        Assert.Empty(rig.Game.Find<LevelDoneWindow>().RewardsRoot.GetAllInChildren<PlayerValueItemUI>());

        rig.Game.Tap("Continue").WaitForLevel();
        // The player still moves on to the next level, with the same coins and no reward owed.
        Assert.Equal(((0, 1, 0), before, null), (Saved, Coins, Progress.OwedLevelReward));
    }

    [Fact]
    public void ContinuingBeforeTheMultipliersAdHasOpenedCallsItOff()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        // The button's place is remembered while it can be tapped, so the test can still tap there
        // after Multiply.
        var onward = rig.Win().WaitForControl("Continue");

        // After 15 steps the ad has been asked for but is not open yet, which is the gap this test
        // is about.
        rig.Game.Tap("Multiply").Step(15).TapAt(onward);

        Assert.False(rig.Game.TryWaitUntil(rig.Game.Has<AdCard>, seconds: 3));
    }

    [Fact]
    public void AnAdThatFailsBehindThePauseWindowLeavesTimeStopped()
    {
        using var rig = new LevelFlowRig(subLevel: 2, ads: AdsMode.FailToShow);

        rig.Win().Tap("Multiply").Tap("Banner").Run(3);

        // The pause window opens before the failure is reported, and handling the failure must not
        // set time going beneath it.
        Assert.Equal(0, GameTime.Scale);
    }

    [Theory]
    [InlineData(0, "10%")]
    [InlineData(3, "40%")]
    public void EachLevelOfAPackFillsATenthOfTheSkinBar(int level, string filled)
    {
        using var rig = new LevelFlowRig(level: level, subLevel: 2);
        // With hard mode already at 100 there is nothing left to unlock, so a win leads to the
        // reward window and not to the mode window.
        Progress.SetHardmodeUnlock(100);

        // Continue is held back while the bar fills. Level 0 ends at 10% and level 3 at 40%, one
        // tenth for each level finished in the pack.
        Assert.False(rig.Win().Run(1.5f).CanTap("Continue"));
        rig.Game.WaitForText(filled).WaitForControl("Continue");
        Assert.False(rig.Game.CanTap("GetSkin"));
    }

    [Fact]
    public void TheSkinAtAPacksEndIsEquippedAndShownInTheWardrobeAndReportedAsPaidForByAnAd()
    {
        using var watched = new WatchedGame();
        watched.Game.ReturnToMainMenu();
        var rig = new LevelFlowRig(watched.Game, level: 9, subLevel: 2);
        Progress.SetHardmodeUnlock(100);
        var (before, reward) = (Coins, ShownCoins(rig.Win()));
        // Noted before the skin is taken, since it is the target at this moment that must be
        // equipped at the end.
        string skin = Service<PlayerRewardProgressData>().TargetReward!.NameKey;
        Assert.False(rig.Game.Has<BonusScale>() || rig.Game.CanTap("Multiply"));
        var window = rig.Game.Find<LevelDoneWindow>();
        var character = window.Dependings.rewardSkinRagdoll;
        // Size and place are noted as the window opens and compared once it has settled, so an
        // animation has to end exactly where the layout put them.
        var (size, place) = (character.LocalScale, window.NewSkinText.LocalPosition);

        rig.Game.WaitForControl("GetSkin");
        rig.Game.Run(1);
        Assert.True(character.IsActiveInScene && rig.Game.Shows("NEW SKIN!"));
        Assert.Equal((size, place), (character.LocalScale, window.NewSkinText.LocalPosition));
        Assert.Equal((false, false, window.GrownHeight), (window.ProgressBar.IsActive, window.SkinImage.IsActive, window.MessageBackground.Size.Y));
        // The skin is compared by its head sprite: the one on offer in the window must be the one
        // the wardrobe's puppet wears.
        string? offered = Head(character);
        int shopCount = Profile.Require<ShopLocalData>().FreqIndex;
        rig.Game.Tap("GetSkin").WatchAd().WaitFor<WardrobeWindow>();
        Assert.Equal(offered, Head(rig.Game.Object("WardrobeWindow/Puppet")));
        // Loads the level from the wardrobe, which must be gone and not come up again once play
        // has started.
        GameStarterBehaviour.LoadCurrentGameLevel();
        Assert.False(rig.WaitForLoad().Run(1).Has<WardrobeWindow>());

        Assert.Equal(skin, Equipped(ItemType.Skin));
        Assert.True(Service<Inventory>().IsPlayerHasItem(skin));
        // The skin is already worn, so it must not be marked as new as well.
        Assert.False(Profile.Require<NewContentLocalData>().ContainsCustomContent(MarkerType.CustomSkin, skin));
        Assert.Equal(before + reward, Coins);
        Assert.Equal((1, 0, 0), Saved);
        // The shop's counter moves on by exactly one for this level, or starts again at 1 once it
        // has reached the limit. With a limit of 3, 2 becomes 3 and 3 becomes 1.
        Assert.Equal(
            shopCount < Service<LevelTransitionSettings>().LevelNumberPerShow ? shopCount + 1 : 1,
            Profile.Require<ShopLocalData>().FreqIndex);
        Assert.Contains(
            $"{(int)ItemType.Skin} add 1 level_reward ad",
            watched.Collect("items_stream", "item_id", "status", "amount", "source", "currency"));
    }

    [Fact]
    public void TheSkinCanBeDeclinedWithoutLosingTheReward()
    {
        using var rig = new LevelFlowRig(level: 9, subLevel: 2, ads: AdsMode.NoFill);
        Progress.SetHardmodeUnlock(100);
        var (before, reward) = (Coins, ShownCoins(rig.Win()));

        // Without an ad to watch, declining is the way on. The pack is finished all the same, so
        // the place becomes the first level of the next pack.
        rig.Game.Tap("NoThanks").WaitUntil(() => Saved == (1, 0, 0));

        Assert.Equal(before + reward, Coins);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    public void WithNoSkinLeftToWinTheWayOnIsOpenAtOnce(int level)
    {
        using var rig = new LevelFlowRig(level, subLevel: 2);
        Progress.SetHardmodeUnlock(100);
        // Owning each skin leaves none to offer, in the middle of a pack as well as at its end.
        foreach (var skin in GameContent.Current.ItemHolder.GetItemsByType(ItemType.Skin))
            Service<Inventory>().AddItem(skin.NameKey, TransactionSource.cheat, ItemType.None);

        // One second is enough here because there is no bar to wait for.
        var onward = rig.Win().WaitForControl("Continue", seconds: 1);
        var window = rig.Game.Find<LevelDoneWindow>();
        Assert.Equal((true, false, false), (window.NoSkinLeft.IsActive, window.ProgressBar.IsActive, window.SkinImage.IsActive));

        rig.Game.TapAt(onward).WaitForLevel();
        // Level 9 ends the pack and leads to (1, 0, 0); level 2 leads to (0, 3, 0).
        Assert.Equal(level == 9 ? (1, 0, 0) : (0, level + 1, 0), Saved);
    }

    [Theory]
    [InlineData(8, "level-rewards")]
    [InlineData(9, "boss-rewards")]
    public void APacksLastLevelPaysFromTheBossTable(int level, string table)
    {
        // Soft must stay first, since the last check reads before[0] as the coins held at the
        // start.
        ItemType[] currencies = [ItemType.Soft, ItemType.Hard, ItemType.Key, ItemType.Hammer];
        using var rig = new LevelFlowRig(level, subLevel: 2);
        var rewards = GameContent.Current.Config<LevelsRewardsSettings>(table).DefaultRewards;
        Progress.SetHardmodeUnlock(100);
        int[] before = [.. currencies.Select(Amount)];

        int shown = ShownCoins(rig.Win());
        // A pack's last level offers a skin, so its way on is NoThanks instead of Continue.
        rig.Game.Tap(level == 9 ? "NoThanks" : "Continue").Run(0.5f);

        // Takes the change in each currency and drops those that stayed the same, which leaves
        // exactly what the level paid.
        var paid = currencies.Select((type, i) => new CurrencyValue(type, Amount(type) - before[i]))
            .Where(change => change.Amount != 0);
        // The reward is drawn from the table, so the payment has to equal one whole entry and not
        // a mix of several.
        Assert.Contains(rewards, reward => reward.CurrencyValues.ToHashSet().SetEquals(paid));
        Assert.Equal(Coins - before[0], shown);
    }

    /// <summary>
    /// What the player does with the boost ad: leaves it alone, closes it early or watches it to
    /// the end.
    /// </summary>
    public enum BoostAd
    {
        None,
        Closed,
        Watched,
    }

    // Unlike the shipped balance, the first unlock level, the later ones and the ad each add a gain of their own.
    [Theory]
    [InlineData(1, 0, BoostAd.None, 20)]
    [InlineData(1, 0, BoostAd.Closed, 20)]
    [InlineData(1, 0, BoostAd.Watched, 60)]
    [InlineData(3, 30, BoostAd.None, 40)]
    [InlineData(3, 30, BoostAd.Watched, 60)]
    [InlineData(3, 95, BoostAd.None, 100)]
    public void TheModeUnlockStoresItsGainAndLeadsToTheLevelsReward(int level, int stored, BoostAd ad, int expected)
    {
        using var rig = new LevelFlowRig(level, subLevel: 2);
        // Levels count from 1 here, so saved level 1 is the first unlock level and gains 20, or 20
        // * 3 = 60 with the ad. Saved level 3 gains 10: 30 becomes 40, or 30 + 10 * 3 = 60 with
        // the ad, and 95 stops at 100.
        GameContext.Injector.Bind(new HardModeBalanceConfig
        {
            HardModeUnlockFirstLevel = 2,
            HardModeUnlockInterval = 2,
            HardModeInitialProgress = 20,
            HardModeAdditionProgress = 10,
            HardModeAdMultiplier = 3,
        });
        Progress.SetHardmodeUnlock(stored);

        var window = rig.Win().WaitFor<ModeUnlockWindow>();
        if (ad != BoostAd.None)
            rig.Game.Tap("Boost");
        if (ad == BoostAd.Watched)
            rig.Game.WatchAd();
        else if (ad == BoostAd.Closed)
            rig.Game.CloseAd();
        rig.Game.WaitForText($"{expected}%").Run(2);
        // The boost can be had once and only while something is left to gain, so closing the ad
        // keeps it on offer.
        Assert.Equal(ad != BoostAd.Watched && expected < 100, rig.Game.CanTap("Boost"));
        Assert.Equal(("x3", expected), (window.hardModeUnlockMultiplierText.Text, Progress.HardModeUnlock));
        Assert.Equal(expected / 100f, window.ProgressFill.FillAmount, 3);
        // A full bar is left by Continue and any other by ContinueArea. The second tap must not go
        // on to close the reward window behind.
        rig.Game.DoubleTap(expected == 100 ? "Continue" : "ContinueArea").Run(1);

        // The gain is stored before the window is left, so leaving it must not add the gain again.
        Assert.Equal(expected, Progress.HardModeUnlock);
        Assert.Equal((false, true), (IsOpen<ModeUnlockWindow>(), IsOpen<LevelDoneWindow>()));
        Assert.Equal(((0, level, 2), new WonLevel(GameMode.StandartMode, new(0, level + 1, 0))), (Saved, Progress.WonLevel));
    }

    [Fact]
    public void HardModeUnlocksWithinTheFirstPackWithoutAnAd()
    {
        using var game = TestGame.AtMainMenu();
        var balance = Service<HardModeBalanceConfig>();

        // The first unlock level gives the initial progress, so only those after it count towards
        // the additions.
        int laterUnlockLevels = Enumerable.Range(1, 10).Count(balance.IsUnlockLevel) - 1;

        Assert.True(balance.HardModeInitialProgress + laterUnlockLevels * balance.HardModeAdditionProgress >= 100);
    }

    // The bodyguard takes the bullet with the stored throws, and the VIP without them. Only hard mode asks the bodyguard to live.
    [Theory]
    [InlineData(GameMode.StandartMode, false, false, "The VIP is down!")]
    [InlineData(GameMode.StandartMode, true, true, "The VIP is down!")]
    [InlineData(GameMode.HardMode, true, false, "You must survive too!")]
    [InlineData(GameMode.HardMode, false, false, "The VIP is down!")]
    [InlineData(GameMode.HardMode, true, true, "You must survive too!")]
    public void TheDefeatSaysWhoShouldHaveLived(GameMode mode, bool isBodyguardHit, bool doesTheVipFall, string reason)
    {
        using var rig = new LevelFlowRig(mode: mode);
        var game = rig.Game.WaitForLevel();
        // The fall is published before the throws are played, so a VIP can go down in a sub-level
        // where the bodyguard takes the bullet.
        if (doesTheVipFall)
            Bus.Publish(new RagdollFallEvent(game.Find<LevelContext>().VipRagdoll!));

        // With no throws the bodyguard stays out of the way and the bullet reaches the VIP.
        var end = game.PlaySubLevel(isBodyguardHit ? game.CurrentLevel.Throws : [])!;

        Assert.Equal((false, isBodyguardHit, !isBodyguardHit || doesTheVipFall), (end.success, end.playerDied, end.vipDied));
        game.Run(0.3f);
        // Exactly one of the two reasons may show. When both have gone down, hard mode names the
        // bodyguard and the standard mode the VIP.
        Assert.Equal(
            [reason],
            game.VisibleTexts.Where(shown => shown is "The VIP is down!" or "You must survive too!"));
    }
}
