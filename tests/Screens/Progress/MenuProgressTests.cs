/*
 * Checks how the main menu and the progress menu show the player's place in the normal and the
 * hard mode. Each test writes a position or an unlock into the profile through the callback of
 * TestGame.AtMainMenu, then reads texts, sprites and colours from the menu. Swipes and buttons
 * change the mode, and Restart shows which choices outlive a run. Positions count pack, level and
 * sub-level from zero, while the texts count from one.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Progress;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class MenuProgressTests
{
    /// <summary>
    /// A drag of 200 to the left, which brings the hard mode's page in from the normal one.
    /// </summary>
    private static readonly Vector2 SwipeLeft = new(-200, 0);

    [Fact]
    public void ASwipeSwitchesTheModeThatIsKeptAndPlayed()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(100);
            // Level index 6 reads as "Level 7", and index 2 in the hard mode as "Level 3". The two
            // differ so that the text alone tells which mode is showing.
            Progress.SetPosition(GameMode.StandartMode, new LevelPosition(0, 6, 0));
            Progress.SetPosition(GameMode.HardMode, new LevelPosition(0, 2, 1));
        });
        Assert.True(game.Shows("NORMAL MODE") && game.Shows("Level 7"));

        game.Drag("Modes", SwipeLeft).WaitForText("Level 3");
        var bar = game.Find<ProgressBar>();
        Assert.Equal(("professor", true), (bar.CurrentVipImg!.Sprite!.Name, bar.NextVipImg!.Sprite == bar.UnknownVipSprite));
        // The new run opens on the hard mode, so the swipe was saved and not just shown.
        game.Restart().WaitForControl("HardMode/Play");
        Assert.True(game.Shows("HARD MODE") && !game.Shows("NORMAL MODE"));

        // Goes to the normal mode and back, then taps Play twice. The second tap must not ask for
        // another load, which the warning below would reveal.
        game.Tap("ToNormalMode").WaitForText("Level 7").Tap("ToHardMode").DoubleTap("HardMode/Play");
        var hardMode = Service<GameModeSettings>().GetGameModeDataByType(GameMode.HardMode)!;
        // Follows the stored position (0, 2, 1) through the definitions: first pack, third level,
        // second sub-level.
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

        // Ten items in order: for level 3 that is three passed, one current and six locked; for
        // level 9, nine passed, one current and none locked.
        Color[] colors =
        [
            .. Enumerable.Repeat(bar.passedLevelColor, level),
            bar.currentLevelColor,
            .. Enumerable.Repeat(bar.lockedLevelColor, 9 - level),
        ];
        Assert.Equal(colors, bar.Root.Children.Select(item => item.Require<Graphic>().Color));
        Assert.All(bar.Root.Children, item => Assert.True(item.IsActive));
        Assert.Equal(
            (text, vip, $"VIP {pack + 1}"), (bar.LevelText.Text, bar.CurrentVipImg!.Sprite!.Name, bar.CurrentVipText!.Text));
        // In the second pack the next VIP is the unknown one. In the first it is a real one, and
        // its label must then read "VIP 2".
        Assert.Equal(pack == 1, bar.NextVipImg!.Sprite == bar.UnknownVipSprite);
        Assert.True(pack == 1 || bar.NextVipText!.Text == $"VIP {pack + 2}");
        Assert.Equal([button], new[] { "Play", "Boss" }.Where(game.CanTap));
        // Besides being the only one that can be tapped, the expected button must be the only one
        // of the two present.
        Assert.Equal([button], new[] { "Play", "Boss" }.Where(name => game.Objects($"NormalMode/{name}").Any()));

        // The language changes while the menu is open, so the label has to follow without being
        // rebuilt: "Level 4" becomes "Nivel 4".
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
        Assert.Equal(["StandartMode menu_boss"], Titles(game));
        // Takes the colours from the component's own table, so a change of palette does not break
        // the comparison.
        var look = game.Find<ImageColorResultVisualChanger>().ColorByResultsCollection.ToDictionary(
            pair => pair.ResultType, pair => pair.Color);
        // Level index 9 is the tenth point: nine done before it and the active one last.
        Assert.Equal(
            [.. Enumerable.Repeat(look[ProgressResultType.DONE], 9), look[ProgressResultType.ACTIVE]], PointColors(game));

        game.Tap("SwitchMode").WaitForText("HARD MODE");
        Assert.Contains("Level 1", game.VisibleTexts);
        Assert.Equal(["HardMode menu_mode_hard"], Titles(game));
        // No position was set for the hard mode, so it stands at its first level, with one active
        // point and nine disabled.
        Assert.Equal(
            [look[ProgressResultType.ACTIVE], .. Enumerable.Repeat(look[ProgressResultType.DISABLED], 9)], PointColors(game));

        // The button goes back and forth between the two modes.
        game.Tap("SwitchMode").Run(0.5f);
        Assert.Equal(["StandartMode menu_boss"], Titles(game));
        // Home must lead to the mode last chosen here, not to the one the menu was opened from.
        game.Tap("SwitchMode").Tap("Home").WaitForControl("HardMode/Play");
    }

    [Fact]
    public void HardModeIsMarkedFromItsUnlockUntilItIsFirstPlayed()
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetHardmodeUnlock(100));
        Assert.Single(game.Objects("ToHardMode/Badge"));

        // A level of the normal mode is not a visit to the hard one.
        game.Tap("Play").WaitForLevel().Run(1);
        // The restart returns to the menu with the profile kept, so the flag and the badge are
        // checked as stored.
        game.Restart().WaitForControl("Settings");
        Assert.False(Profile.Require<NewContentLocalData>().IsHardmodeDiscovered);
        Assert.Single(game.Objects("ToHardMode/Badge"));

        game.Tap("ToHardMode").Tap("HardMode/Play").WaitUntil(() => Profile.Require<NewContentLocalData>().IsHardmodeDiscovered);
        // Back on the normal page, where the button that bore the badge is shown.
        game.Restart().Tap("ToNormalMode");

        Assert.Empty(game.Objects("ToHardMode/Badge"));
    }

    /// <summary>
    /// Pairs each title found on a card with the name of the object two levels above it, which
    /// carries the mode. A list of one entry also proves that no second title is present.
    /// </summary>
    private static IEnumerable<string> Titles(TestGame game) =>
        new[] { "menu_mode_normal", "menu_mode_hard", "menu_boss" }.SelectMany(key => game.Objects($"Card/{key}"))
            .Select(title => $"{title.Parent!.Parent!.Name} {title.Name}");

    private static List<Color> PointColors(TestGame game) =>
        [.. game.Objects("Point").Select(point => point.Require<Graphic>().Color)];
}
