/*
 * Checks the tools that a game started with the Debug option offers: the panel with its tab, the
 * shortcut keys and the level self-checks. It also checks that a player's game has none of them.
 * Most tests get their game from InDebug and work the panel as a user would, by tapping named
 * controls and waiting for the next one to appear. What they assert is read from the visible
 * texts, the active scene or the logged errors.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Cheats;
using Pelk.Orlimo.Gameplay.DebugTools;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.SelfChecks;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class DebugToolsTests
{
    [Fact]
    public void APlayersGameHasNoTools()
    {
        using var game = TestGame.AtMainMenu();
        // Inactive components are searched as well, so a tool that is merely hidden also fails the
        // check. It runs in the menu and again in a level, since each brings its own components.
        void AssertNoTools() => Assert.DoesNotContain(
            game.Engine.Scenes.FindAll<Component>(includeInactive: true),
            component => component is CheatActivator or CheatToggleMainPanel or NoLevelsDebugController or TestBase);

        AssertNoTools();
        game.StartLevel("city_lab_block");
        AssertNoTools();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void RunningOutOfLevelsErasesOnlyADebugProfile(bool isDebug, bool isKept)
    {
        // Asking for an unknown level logs an error in both cases, so that one message is allowed
        // beforehand.
        using var game = TestGame.AtMainMenu(options: new HeadlessOptions { Debug = isDebug }).AllowError("sublevel is missing");

        game.Find<GameStarterBehaviour>()
            .LoadLevelByName(LevelStartEvent.Source.Standard, GameHelper.SettingsNames.UNKNOWN_LEVEL);

        // Files left in the profile folder tell whether the profile was kept. A player's game
        // keeps them and shows no message; a debug game erases them and says that no levels are
        // left.
        Assert.Equal(isKept, Directory.GetFiles(Path.Combine(game.DataFolder, "profile")).Length > 0);
        Assert.Equal(!isKept, game.Shows("No levels left"));
    }

    [Fact]
    public void ThePanelStartsAnySubLevelAndItsLabelsFollowIntoIt()
    {
        using var game = InDebug();

        // The labels are switched on before the sub-level is started, so finding them afterwards
        // proves that they outlive the load.
        game.Tap("Debug").Tap("DebugToggleLabels").Tap("Run_city_1_3").WaitForLevel();

        Assert.Equal("city_1_3", game.Find<GameStarterBehaviour>().LastLoadedSubLevelName);
        Assert.Contains("CurrentMode: StandartMode", game.VisibleTexts);
        Assert.Contains("LevelsDef: city", game.VisibleTexts);
        // The name city_1_3 comes back as game level 0 and sub-level 2: the name counts from one,
        // these indexes from zero.
        Assert.Contains("Mode: StandartMode, DefIndex: 0, GameLevel: 0, SubLevel: 2", game.VisibleTexts);
        // The first toggle takes the pause button away and the second brings it back. The panel is
        // closed before each look, so that it is the level's own controls that are tested.
        Assert.False(game.Tap("Debug").Tap("DebugToggleHud").Tap("CloseDebug").CanTap("Pause"));
        game.Tap("Debug").Tap("DebugToggleHud").Tap("CloseDebug").WaitForControl("Pause");
    }

    [Fact]
    public void ASubLevelOfAnotherPackShowsItsOwnLevelAndRestartsItself()
    {
        using var game = InDebug();
        // The level text for the first pack is the yardstick: the sub-level from the other pack
        // must show a different one, and must still show that one after a restart.
        string shownAtProfile = Assert.Single(game.StartLevel("city_1_1").VisibleTexts, text => text.StartsWith("LEVEL", StringComparison.Ordinal));

        game.Tap("Debug").Tap("Pack_coast").Tap("Run_coast_1_1").WaitForLevel();
        string shown = Assert.Single(game.VisibleTexts, text => text.StartsWith("LEVEL", StringComparison.Ordinal));
        game.Tap("Restart").WaitForLevel();

        Assert.NotEqual(shownAtProfile, shown);
        Assert.Equal("coast_1_1", game.Find<GameStarterBehaviour>().LastLoadedSubLevelName);
        Assert.Equal(shown, Assert.Single(game.VisibleTexts, text => text.StartsWith("LEVEL", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("DebugOlderRoom", "OlderRoom", "Back", false)]
    [InlineData("DebugRoom", "Room", "Back", false)]
    [InlineData("DebugRoulette", "Roulette", "Back", true)]
    [InlineData("DebugProgressMenu", "ProgressMenu", "Home", true)]
    public void ThePanelLeadsToTheScenesThatNoMenuDoes(string button, string scene, string wayBack, bool fromPausedLevel)
    {
        using var game = InDebug();
        // Starting from a paused level leaves the pause in force when the panel is opened, so the
        // way out has to lift it.
        if (fromPausedLevel)
            game.StartLevel("city_lab_quiet").Tap("Pause").WaitForControl("Resume");

        game.Tap("Debug").Tap(button).WaitForControl(wayBack);

        // The new scene must run at full speed and unpaused, whether or not it was reached from a
        // paused level.
        Assert.Equal((scene, 1, false), (game.Engine.Scenes.Active.Name, GameTime.Scale, GamePause.IsGamePaused));
        game.Tap(wayBack).WaitForControl("Settings");
    }

    [Fact]
    public void TheKeyRAddsCrateKeysUpToThreeAndTheKeyEOpensTheCrates()
    {
        using var game = InDebug();

        // Five presses are two more than the limit, so a count of three shows that the surplus is
        // dropped.
        for (int press = 0; press < 5; press++)
            game.PressKey('r');

        Assert.Equal(3, game.Find<Inventory>().CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey));
        Assert.Equal(3, game.PressKey('e').WaitFor<GatchaWindow>().GatchaKeys);
        // Gives the menu time to clear away, as its texts and header must not remain behind the
        // crate window.
        game.Run(1);
        Assert.DoesNotContain("Rooms", game.VisibleTexts);
        Assert.False(game.Has<MenuHeader>());

        // The exit is published as a message instead of being tapped. The window has to be gone
        // before the menu's controls are looked for.
        Bus.Publish(new ExitGatchaMessage(skinReceived: false));
        game.WaitUntil(() => !game.Has<GatchaWindow>()).WaitForControl("Rooms");
        game.WaitForControl("Settings");
    }

    [Fact]
    public void TheSelfChecksPassASoundLevelAndReportABrokenOne()
    {
        using var game = InDebug();
        game.StartLevel("city_lab_quiet").Run(2.5f);
        // The sound level is checked before any error is allowed, so a false alarm shows up here
        // and is not mixed with the expected reports.
        Assert.Empty(game.Errors);

        var level = game.AllowError("Test FAILED!").StartLevel("city_lab_quiet").Find<LevelContext>();
        // Turning the only shooter into a VIP breaks three rules at once: there are two VIPs
        // instead of one, no shooter instead of one, and a layer that does not fit the type.
        // Assert.Collection wants exactly these three reports in this order.
        level.ShooterRagdoll!.SetType(RagdollType.VIP);
        game.Run(2.5f);

        Assert.Collection(game.Errors,
            error => Assert.EndsWith("VIPs Expected count: 1, actual: 2", error),
            error => Assert.EndsWith("Shooters Expected count: 1, actual: 0", error),
            error => Assert.EndsWith("have incorrect layer! Expected: 4, actual: 5", error));
    }

    [Theory]
    [InlineData("Rooms")]
    [InlineData("Spin")]
    [InlineData("Skins")]
    [InlineData("Settings")]
    public void InTheMenuTheTabShowsOnlyOnTheMainPage(string menu)
    {
        using var game = InDebug();
        game.WaitForControl("Debug");
        Assert.Empty(game.CheckTexts());

        game.Tap(menu).Run(1);
        // On a page below the main one the tab must be out of reach; going back has to restore it.
        Assert.False(game.CanTap("Debug"));
        Assert.Empty(game.CheckTexts());

        game.Tap("Back").WaitForControl("Debug");
    }

    /// <summary>The tab's old place, under the pause button, was where this level's killer stands.</summary>
    [Fact]
    public void InALevelTheTabSitsInTheBarClearOfTheCharacters()
    {
        using var game = InDebug();
        var level = game.StartLevel("coast_1_1").Find<LevelContext>();
        var (camera, tab) = (Camera.Main!, game.Object("Debug").Rect.ScreenBounds);

        Assert.True(game.CanTap("Debug") && game.CanTap("Pause"));
        Assert.Empty(game.CheckTexts());
        // The sprites of all three kinds of character are gathered. Their bounds are in world
        // units and the tab's on the screen, so two opposite corners are converted before the two
        // are compared.
        var parts = new[] { RagdollType.Player, RagdollType.VIP, RagdollType.Shooter }
            .SelectMany(level.GetCharactersForType)
            .SelectMany(character => character.Object.GetAllInChildren<SpriteRenderer>());
        Assert.All(parts, part => Assert.False(
            tab.Overlaps(Rect.Between(camera.WorldToScreen(part.WorldBounds.Min), camera.WorldToScreen(part.WorldBounds.Max))),
            $"The tab covers {part.Object}"));
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static TestGame InDebug() => TestGame.AtMainMenu(options: new HeadlessOptions { Debug = true });
}
