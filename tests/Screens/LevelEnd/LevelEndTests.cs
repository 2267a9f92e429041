using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Items;
using Pelk.Orlimo.Screens.LevelEnd;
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
    private static int ShownCoins(HeadlessGame game) => int.Parse(game.Find<LevelDoneWindow>().RewardsRoot
        .GetAllInChildren<PlayerValueItemUI>().Single(view => view.ValueType == ItemType.Soft).AmountText!.Text);

    private static string? Head(SceneObject character) =>
        character.SelfAndDescendants().First(part => part.Name == "head").Require<SpriteRenderer>().Sprite?.Key;

    [Fact]
    public void AWonLevelPaysOnceAndLeadsToTheNextHoweverFastContinueIsClicked()
    {
        using var rig = new LevelFlowRig(subLevel: 1);
        int before = Coins;

        Assert.True(rig.Win().Run(0.5f).Has<VipSavedWindow>());
        Assert.Equal(2, rig.Game.Objects("Won").Count());
        rig.WaitForLoad();
        Assert.Equal((0, 0, 2), Saved);

        int reward = ShownCoins(rig.Win());
        rig.Game.DoubleTap("Continue").WaitForLevel();
        Assert.Equal((0, 1, 0), Saved);
        Assert.Equal(before + reward, Coins);
        var sources = Service<AudioSources>();
        Assert.Equal((SoundPlayer.Instance!.BasicMusicVolume, false), (sources.Music.Volume, sources.UI.Loop));
    }

    [Fact]
    public void RestartingFromTheOverlayCancelsTheMoveToTheNextSubLevel()
    {
        using var rig = new LevelFlowRig();

        rig.Win().Run(Service<AppSettings>().DelayAfterWinInSublevel - 0.1f).Tap("Replay").Run(3);

        Assert.Equal((0, 0, 0), Saved);
        Assert.False(IsOpen<VipSavedWindow>());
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
            mostAtOnce = Math.Max(mostAtOnce, ShieldsInSight());
            game.Step();
        }

        Assert.Equal(1, mostAtOnce);
    }

    /// <summary>The shields drawn now, faint or not, that no opaque picture drawn later covers.</summary>
    private static int ShieldsInSight()
    {
        List<Rect> shields = [];
        foreach (var canvas in Canvas.Shown)
            Collect(canvas.Object, 1);
        return shields.Count;

        void Collect(SceneObject node, float opacity)
        {
            opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            if (!node.IsActive || opacity < 0.02f)
                return;

            foreach (var graphic in node.GetAll<Graphic>().Where(graphic => graphic.IsActiveAndEnabled))
            {
                var area = graphic.Rect.ScreenBounds;
                if (graphic is Image { Sprite.Key: "ui/shield" } && area is { Width: > 1, Height: > 1 })
                    shields.Add(area);
                else if (graphic is Panel { FillAmount: 1 } or Image { BlocksPointer: true, Sprite: not null } && opacity * graphic.Alpha > 0.98f)
                    shields.RemoveAll(shield => area.Contains(shield.Center));
            }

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

        Assert.Equal((isUnlockLevel, !isUnlockLevel), (IsOpen<ModeUnlockWindow>(), IsOpen<LevelDoneWindow>()));
        Assert.False(IsOpen<LevelDefeatWindow>());
        Assert.Equal(((0, level, 2), new WonLevel(GameMode.StandartMode, new(0, level + 1, 0))), (Saved, Progress.WonLevel));
    }

    [Fact]
    public void RetryPlaysTheSameSubLevelWithoutACountdownAndBringsTheMusicBack()
    {
        using var rig = new LevelFlowRig(subLevel: 1);
        Assert.True(rig.Lose().Run(0.3f).Shows("The VIP is down!"));
        Assert.Equal(0, Service<AudioSources>().Music.Volume);

        rig.Game.DoubleTap("Retry");
        rig.WaitForLoad();

        Assert.Equal((0, 0, 1), Saved);
        Assert.False(IsOpen<TimerWindow>());
        Assert.Equal(SoundPlayer.Instance!.BasicMusicVolume, Service<AudioSources>().Music.Volume);
        Assert.DoesNotContain("Some level in loading process!", rig.Game.Warnings);
    }

    [Fact]
    public void OnlyAWatchedAdSkipsALostSubLevel()
    {
        using var rig = new LevelFlowRig();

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

        Assert.Equal((0, 0, 1), Saved);
        Assert.Equal(SoundPlayer.Instance!.BasicMusicVolume, Service<AudioSources>().Music.Volume);
        Assert.DoesNotContain("Scene switch coroutine not done!", rig.Game.Warnings);
    }

    [Fact]
    public void TheMultiplierIsPaidOnce()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        var (before, reward) = (Coins, ShownCoins(rig.Win()));
        rig.Game.Tap("Multiply").CloseAd();

        int multiplier = rig.Game.Tap("Multiply").Find<BonusScale>().BonusMultiplier;
        rig.Game.WatchAd().Run(1);
        Assert.InRange(multiplier, 2, 5);
        Assert.Equal(reward * multiplier, ShownCoins(rig.Game));
        Assert.False(rig.Game.CanTap("Multiply"));

        rig.Game.Tap("Continue").WaitForLevel();
        Assert.Equal(before + reward * multiplier, Coins);
    }

    [Fact]
    public void WithoutRewardsToDrawALevelPaysNothingAndTheMultiplierSaysSo()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        GameContext.Injector.Bind(new LevelsRewardsSettings { DefaultRewards = [] });
        int before = Coins;
        rig.Game.AllowError("_levelRewardData is missing!");

        rig.Win().Tap("Multiply").WatchAd().Run(1);
        Assert.Contains("_levelRewardData is missing!", rig.Game.Errors);
        Assert.Empty(rig.Game.Find<LevelDoneWindow>().RewardsRoot.GetAllInChildren<PlayerValueItemUI>());

        rig.Game.Tap("Continue").WaitForLevel();
        Assert.Equal(((0, 1, 0), before, null), (Saved, Coins, Progress.OwedLevelReward));
    }

    [Fact]
    public void ContinuingBeforeTheMultipliersAdHasOpenedCallsItOff()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        var onward = rig.Win().WaitForControl("Continue");

        rig.Game.Tap("Multiply").Step(15).TapAt(onward);

        Assert.False(rig.Game.TryWaitUntil(rig.Game.Has<AdCard>, seconds: 3));
    }

    [Fact]
    public void AnAdThatFailsBehindThePauseWindowLeavesTimeStopped()
    {
        using var rig = new LevelFlowRig(subLevel: 2, ads: AdsMode.FailToShow);

        rig.Win().Tap("Multiply").Tap("Banner").Run(3);

        Assert.Equal(0, GameTime.Scale);
    }

    [Theory]
    [InlineData(0, "10%")]
    [InlineData(3, "40%")]
    public void EachLevelOfAPackFillsATenthOfTheSkinBar(int level, string filled)
    {
        using var rig = new LevelFlowRig(level: level, subLevel: 2);
        Progress.SetHardmodeUnlock(100);

        rig.Win().WaitForText(filled).WaitForControl("Continue");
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
        string skin = Service<PlayerRewardProgressData>().TargetReward!.NameKey;
        Assert.False(rig.Game.Has<BonusScale>());

        rig.Game.WaitForControl("GetSkin");
        var character = rig.Game.Find<LevelDoneWindow>().Dependings.rewardSkinRagdoll;
        Assert.True(character.IsActiveInScene);
        string? offered = Head(character);
        rig.Game.Tap("GetSkin").WatchAd().WaitFor<WardrobeWindow>();
        Assert.Equal(offered, Head(rig.Game.Object("WardrobeWindow/Puppet")));

        Assert.Equal(skin, Equipped(ItemType.Skin));
        Assert.True(Service<Inventory>().IsPlayerHasItem(skin));
        Assert.False(Profile.Require<NewContentLocalData>().ContainsCustomContent(MarkerType.CustomSkin, skin));
        Assert.Equal(before + reward, Coins);
        Assert.Equal((1, 0, 0), Saved);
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

        rig.Game.Tap("NoThanks").WaitUntil(() => Saved == (1, 0, 0));

        Assert.Equal(before + reward, Coins);
    }

    [Fact]
    public void WithNoSkinLeftToWinTheWayOnIsOpenAtOnce()
    {
        using var rig = new LevelFlowRig(level: 2, subLevel: 2);
        foreach (var skin in GameContent.Current.ItemHolder.GetItemsByType(ItemType.Skin))
            Service<Inventory>().AddItem(skin.NameKey, TransactionSource.cheat, ItemType.None);

        var onward = rig.Win().WaitForControl("Continue", seconds: 1);
        var window = rig.Game.Find<LevelDoneWindow>();
        Assert.Equal((true, false), (window.NoSkinLeft.IsActive, window.ProgressBar.IsActive));

        rig.Game.TapAt(onward).WaitForLevel();
        Assert.Equal((0, 3, 0), Saved);
    }

    [Theory]
    [InlineData(8, "level-rewards")]
    [InlineData(9, "boss-rewards")]
    public void APacksLastLevelPaysFromTheBossTable(int level, string table)
    {
        ItemType[] currencies = [ItemType.Soft, ItemType.Hard, ItemType.Key, ItemType.Hammer];
        using var rig = new LevelFlowRig(level, subLevel: 2);
        var rewards = GameContent.Current.Config<LevelsRewardsSettings>(table).DefaultRewards;
        Progress.SetHardmodeUnlock(100);
        int[] before = [.. currencies.Select(Amount)];

        int shown = ShownCoins(rig.Win());
        rig.Game.Tap(level == 9 ? "NoThanks" : "Continue").Run(0.5f);

        var paid = currencies.Select((type, i) => new CurrencyValue(type, Amount(type) - before[i]))
            .Where(change => change.Amount != 0);
        Assert.Contains(rewards, reward => reward.CurrencyValues.ToHashSet().SetEquals(paid));
        Assert.Equal(Coins - before[0], shown);
    }

    [Theory]
    [InlineData(0, false, 25)]
    [InlineData(0, true, 50)]
    [InlineData(90, false, 100)]
    public void TheModeUnlockStoresItsGainAndLeadsToTheLevelsReward(int stored, bool boosts, int expected)
    {
        using var rig = new LevelFlowRig(level: 1, subLevel: 2);
        Progress.SetHardmodeUnlock(stored);

        rig.Win();
        if (boosts)
            rig.Game.Tap("Boost").WatchAd();
        rig.Game.WaitForText($"{expected}%").Run(2);
        Assert.Equal(!boosts && expected < 100, rig.Game.CanTap("Boost"));
        rig.Game.DoubleTap(expected == 100 ? "Continue" : "ContinueArea").Run(1);

        Assert.Equal(expected, Progress.HardModeUnlock);
        Assert.True(IsOpen<LevelDoneWindow>());
        Assert.Equal(((0, 1, 2), new WonLevel(GameMode.StandartMode, new(0, 2, 0))), (Saved, Progress.WonLevel));
    }

    [Fact]
    public void HardModeUnlocksWithinTheFirstPackWithoutAnAd()
    {
        using var game = TestGame.AtMainMenu();
        var balance = Service<HardModeBalanceConfig>();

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
        if (doesTheVipFall)
            Bus.Publish(new RagdollFallEvent(game.Find<LevelContext>().VipRagdoll!));

        var end = game.PlaySubLevel(isBodyguardHit ? game.CurrentLevel.Throws : [])!;

        Assert.Equal((false, isBodyguardHit, !isBodyguardHit || doesTheVipFall), (end.success, end.playerDied, end.vipDied));
        game.Run(0.3f);
        Assert.Equal(
            [reason],
            game.VisibleTexts.Where(shown => shown is "The VIP is down!" or "You must survive too!"));
    }
}
