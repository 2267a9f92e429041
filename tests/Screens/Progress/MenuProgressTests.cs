using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Progress;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class MenuProgressTests
{
    private static readonly Vector2 SwipeLeft = new(-200, 0);

    [Fact]
    public void ASwipeSwitchesTheModeThatIsKeptAndPlayed()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(100);
            Progress.SetPosition(GameMode.StandartMode, new LevelPosition(0, 6, 0));
            Progress.SetPosition(GameMode.HardMode, new LevelPosition(0, 2, 1));
        });
        Assert.True(game.Shows("NORMAL MODE") && game.Shows("Level 7"));

        game.Drag("Modes", SwipeLeft).WaitForText("Level 3").Restart().WaitForControl("HardMode/Play");
        Assert.True(game.Shows("HARD MODE") && !game.Shows("NORMAL MODE"));

        game.Tap("ToNormalMode").WaitForText("Level 7").Tap("ToHardMode").DoubleTap("HardMode/Play");
        var hardMode = Service<GameModeSettings>().GetGameModeDataByType(GameMode.HardMode)!;
        string expected = hardMode.GameLevelsDefinitionsCollection[0].GameLevelDataCollection[2].SubLevels[1].SceneName;
        Assert.Equal(expected, GameStarterBehaviour.Instance!.LastLoadedSubLevelName);
        Assert.DoesNotContain("Some level in loading process!", game.Warnings);
    }

    [Theory]
    [InlineData(0, 3, "Level 4", "Play", "mayor")]
    [InlineData(0, 9, "Level 10", "Boss", "mayor")]
    [InlineData(1, 0, "Level 11", "Play", "star")]
    public void TheBarAndTheButtonShowThePlaceInThePack(int pack, int level, string text, string button, string vip)
    {
        using var game = TestGame.AtMainMenu(
            () => Progress.SetPosition(GameMode.StandartMode, new LevelPosition(pack, level, 0)));
        var bar = game.Find<ProgressBar>();

        Color[] colors =
        [
            .. Enumerable.Repeat(bar.passedLevelColor, level),
            bar.currentLevelColor,
            .. Enumerable.Repeat(bar.lockedLevelColor, 9 - level),
        ];
        Assert.Equal(colors, bar.Root.Children.Select(item => item.Require<Graphic>().Color));
        Assert.Equal(
            (text, vip, $"VIP {pack + 1}"), (bar.LevelText.Text, bar.CurrentVipImg!.Sprite!.Name, bar.CurrentVipText!.Text));
        Assert.Equal(pack == 1, bar.NextVipImg!.Sprite == bar.UnknownVipSprite);
        Assert.True(pack == 1 || bar.NextVipText!.Text == $"VIP {pack + 2}");
        Assert.Equal([button], new[] { "Play", "Boss" }.Where(game.CanTap));

        game.Engine.Localizer.SelectedLocale = "es";
        Assert.Equal(text.Replace("Level", "Nivel"), bar.LevelText.Text);
    }

    [Fact]
    public void TheProgressMenuFollowsASwitchOfModeAndLeadsHome()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(100);
            Progress.SetPosition(GameMode.StandartMode, new LevelPosition(0, 9, 0));
        });
        game.OpenProgressMenu().WaitForText("Level 10");
        Assert.True(game.Shows("BOSS LEVEL"));
        Assert.Equal(10, game.Objects("Point").Count());

        game.Tap("SwitchMode").WaitForText("HARD MODE");
        Assert.Contains("Level 1", game.VisibleTexts);
        game.Tap("Home").WaitForControl("HardMode/Play");
    }

    [Fact]
    public void HardModeIsMarkedFromItsUnlockUntilItIsFirstPlayed()
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetHardmodeUnlock(100));
        Assert.Single(game.Objects("ToHardMode/Badge"));

        // A level of the normal mode is not a visit to the hard one.
        game.Tap("Play").WaitForLevel().Run(1);
        game.Restart().WaitForControl("Settings");
        Assert.False(Profile.Require<NewContentLocalData>().IsHardmodeDiscovered);
        Assert.Single(game.Objects("ToHardMode/Badge"));

        game.Tap("ToHardMode").Tap("HardMode/Play").WaitUntil(() => Profile.Require<NewContentLocalData>().IsHardmodeDiscovered);
        game.Restart().Tap("ToNormalMode");

        Assert.Empty(game.Objects("ToHardMode/Badge"));
    }
}
