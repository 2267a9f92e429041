/*
 * Exercises the main menu through swipes and taps: the locked and unlocked mode pages, the header
 * and the currency counters. Progress is prepared in the callback given to AtMainMenu, and the
 * tests then compare what the menu shows with the state held by the services. SelectedPage gathers
 * the checks on how a selected page differs from the others.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class MainMenuTests
{
    /// <summary>
    /// Moves from the normal mode's page to the hard mode's, and its negation moves back.
    /// </summary>
    private static readonly Vector2 SwipeLeft = new(-200, 0);

    [Fact]
    public void ALockedHardModeShowsItsProgressAndIsNeitherPlayedNorMadeCurrent()
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetHardmodeUnlock(35));

        game.Drag("Modes", SwipeLeft).WaitForText("35%").Run(1);

        Assert.False(game.CanTap("Play") || game.CanTap("Boss"));
        // The bar takes the progress as a fraction, so 35 fills 0.35 of it.
        Assert.Contains(0.35f, game.Object("HardMode/Locked").GetAllInChildren<Panel>().Select(panel => panel.FillAmount));
        Assert.Equal(GameMode.StandartMode, Progress.CurrentGameMode);
        game.Drag("Modes", -SwipeLeft).WaitForControl("NormalMode/Play");
    }

    [Fact]
    public void AnUnlockedHardModeBecomesCurrentWithItsPageAndStaysSoOverARestart()
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetHardmodeUnlock(100));

        game.Drag("Modes", SwipeLeft).Run(1).Tap("HardMode/Play");
        // The button must go dead with the tap itself, before the level is ready, so that a second
        // tap cannot start another load.
        Assert.False(game.Object("HardMode/Play").Require<Button>().Interactable);
        game.WaitForLevel();
        Assert.Equal(GameMode.HardMode, Progress.CurrentGameMode);

        // The menu reopens on the hard mode's page, which shows that the mode was saved.
        game.Restart().WaitForControl("HardMode/Play");
        game.Drag("Modes", -SwipeLeft).Run(1).WaitForControl("NormalMode/Play");
        // The swipe alone changes the current mode, as Play was not tapped on this page.
        Assert.Equal(GameMode.StandartMode, Progress.CurrentGameMode);
    }

    [Fact]
    public void TheSwipedPageTakesOverTheColoursTheTitleAndTheLargerCircle()
    {
        // The unlock is needed because a locked page does not become the current mode.
        using var game = TestGame.AtMainMenu(() => Progress.SetHardmodeUnlock(100));
        Assert.Equal("NormalMode", SelectedPage(game));

        game.Drag("Modes", SwipeLeft).Run(1);
        Assert.Equal("HardMode", SelectedPage(game));
        game.Drag("Modes", -SwipeLeft).Run(1);
        Assert.Equal("NormalMode", SelectedPage(game));
    }

    // A page that is not selected reaches in with its tab instead.
    private static string SelectedPage(TestGame game)
    {
        var menu = game.Find<MainMenuWindow>();
        // The enlarged circle identifies the selected page, and Single fails if no page or more
        // than one has it. The checks below hold the other signs to that same page.
        var selected = Assert.Single(menu.states, page => page.Instance.ModeCircle.LocalScale.X > 1);
        // Other pages must have all their tab objects active, while the selected one must have at
        // least one of them inactive.
        Assert.All(menu.states, page => Assert.Equal(page != selected, page.Instance.InactiveObjects.All(tab => tab.IsActive)));
        Assert.Equal(
            [selected.Instance.TitleText], menu.states.Select(page => page.Instance.TitleText).Where(title => title.Object.IsActive));
        Assert.Equal(selected.Colors.MainBgColor, menu.SharedData.MainBg.Color);
        return selected.Object.Name;
    }

    /// <summary>
    /// The shop is the exception among these windows: it opens with the same header, but the
    /// reported place stays the main menu.
    /// </summary>
    [Theory]
    [InlineData("Settings", UserPlace.Settings)]
    [InlineData("Skins", UserPlace.Wardrobe)]
    [InlineData("Shop", UserPlace.MainMenu)]
    public void TheHeaderFollowsTheMenuInFront(string button, UserPlace place)
    {
        using var game = TestGame.AtMainMenu(TestGame.UnlockShop);

        // Fetched once and read again after both window changes, so the test relies on the same
        // header staying in use.
        var header = game.Find<MenuHeader>().Data;

        game.Tap(button).WaitForControl("Back");
        Assert.Equal((place, false, false), (CurrentUserPlace.GetCurrentScene(), game.CanTap("Settings"), game.CanTap("Play")));
        Assert.Equal((true, false), (header.BackButton.IsActive, header.SettingsButton.IsActive));

        game.Tap("Back").WaitForControl("Settings");
        Assert.Equal(
            (UserPlace.MainMenu, false, true), (CurrentUserPlace.GetCurrentScene(), game.CanTap("Back"), game.CanTap("Play")));
        Assert.Equal((false, true), (header.BackButton.IsActive, header.SettingsButton.IsActive));
    }

    [Fact]
    public void ACounterFollowsItsOwnCurrencyAndAbbreviatesIt()
    {
        using var game = TestGame.AtMainMenu();
        (int, string)[] cases =
        [
            (999, "999"), (1000, "1k"), (999_999, "999k"), (1_000_000, "1m"), (1_500_000, "1m"), (999_999_999, "999m"),
            (1_000_000_000, "1b"), (int.MaxValue, "2b"),
        ];

        foreach (var (amount, text) in cases)
        {
            Owned.SetValue(ItemType.Hammer, amount);
            // Comparing the whole row shows that only the third panel follows the hammers, while
            // the other three keep their texts.
            Assert.Equal(
                ["2k", "0", text, "1"], game.Find<MenuHeader>().Data.CurrencyPanels.Select(panel => panel.amountText.Text));
        }
    }
}
