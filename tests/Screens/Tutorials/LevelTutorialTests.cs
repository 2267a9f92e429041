/*
 * Checks the tutorial of the first levels: the opening lesson with its hand animation, and the
 * hint window that returns after failures. Tests either start a bare TestGame and go through its
 * opening dialog, or use a LevelFlowRig or a stored position to reach a later sub-level. They then
 * throw, win, lose or restart, and look at which tutorial windows are open. The last one compares
 * screen areas, so that the hint covers none of the characters.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class LevelTutorialTests
{
    [Fact]
    public void ANewPlayerWhoTakesTheirTimeAndCopiesTheHandSavesTheVip()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").Tap("CloseTutorial").WaitFor<TutorialAnimation>();

        // Forty idle seconds with a stray tap between them must neither end the hand animation nor
        // start a second one. Inactive objects are counted too, so a hidden duplicate would show.
        game.Run(20).TapAt(Screen.Center).Run(20);
        Assert.Single(game.Engine.Scenes.FindAll<TutorialAnimation>(includeInactive: true));
        Assert.True(game.Has<TutorialAnimation>());

        // Aiming is enough to send the hand away; the throw itself is not needed.
        game.Aim(game.CurrentLevel.Throws[0]).Run(1);
        Assert.False(game.Has<TutorialAnimation>());

        game.Release().WaitUntil(() => game.Has<VipSavedWindow>() || game.Has<LevelDoneWindow>(), 20);
    }

    [Fact]
    public void ALessonThatEndsBehindThePauseWindowLeavesTheGamePaused()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").Tap("CloseTutorial").WaitFor<TutorialAnimation>();

        // The focus is lost between aiming and releasing, so the lesson ends while the pause
        // window is up. Its end must not set time going again.
        game.Aim(game.CurrentLevel.Throws[0]).SetFocus(false).Release().Run(1);
        Assert.Equal((true, 0), (GamePause.IsGamePaused, GameTime.Scale));

        game.SetFocus(true).Tap("Resume").WaitFor<VipSavedWindow>(20);
    }

    [Fact]
    public void ALaterSubLevelRepeatsTheHintAfterTheFirstTwoFailuresOnly()
    {
        using var rig = new LevelFlowRig();
        // The first sub-level is won, so the loop runs on a later one, whose hint follows the
        // failures.
        rig.Win();
        List<bool> shown = [];

        for (int start = 0; start < 4; start++)
        {
            rig.WaitForLoad();
            shown.Add(IsOpen<TutorialWindow>());
            // The restart counts as a failure and begins the load that the next pass waits for.
            rig.Game.WaitForLevel().Tap("Restart");
        }

        // The first start has no failure behind it; the second and third follow failures one and
        // two and show the hint; the fourth follows the third failure and does not.
        Assert.Equal([false, true, true, false], shown);
    }

    [Fact]
    public void AWinIsReportedAndALossBringsTheHintBackAtTheNextStart()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").Tap("CloseTutorial").WinSubLevel();
        Assert.Single(game.Log, line => line.Message == "[Attribution] event taught");

        game.WaitForLevel().Run(1);
        // The sub-level after a win starts without the hint, so its return below is owed to the
        // loss.
        Assert.False(IsOpen<TutorialWindow>());
        game.LoseSubLevel();
        game.Restart().Tap("Play").WaitForControl("CloseTutorial");
        // The loss did not move the player: the place is still the second sub-level, reached by
        // the win.
        Assert.Equal((0, 0, 1), Saved);
    }

    /// <summary>Every sub-level whose scene carries the hint: the first two of the first level, and hard mode's first.</summary>
    [Theory]
    [InlineData(GameMode.StandartMode, 0)]
    [InlineData(GameMode.StandartMode, 1)]
    [InlineData(GameMode.HardMode, 0)]
    public void TheHintHidesNoCharacter(GameMode mode, int subLevel)
    {
        using var game = TestGame.AtMainMenu(
            () => Profile.Require<LevelProgressLocalData>().SetPosition(mode, new LevelPosition(0, 0, subLevel)));
        // LoadCurrentGameLevel takes no argument, so the mode has to be chosen before it is
        // called.
        Service<GameProgress>().SetCurrentGameModeNameIndex(mode);
        GameStarterBehaviour.LoadCurrentGameLevel();
        game.WaitForControl("CloseTutorial");
        var card = game.Run(1).Object("Card");
        // Exactly one of the two titles is on the card, the one for the mode being played.
        Assert.Equal(
            [mode == GameMode.HardMode ? "tutorial_hard_title" : "tutorial_title"],
            new[] { "tutorial_title", "tutorial_hard_title" }.Where(title => game.Objects($"Card/{title}").Any()));

        // One rectangle round all parts of the card, so gaps between them count as covered too.
        var covered = Enclosing(card.GetAllInChildren<Graphic>().Select(graphic => graphic.Rect.ScreenBounds));
        var (camera, level) = (Camera.Main!, game.Find<LevelContext>());
        var characters = level.GetCharactersForType(RagdollType.VIP)
            .Concat(level.GetCharactersForType(RagdollType.Shooter))
            .Append(level.PlayerRagdoll)
            .ToList();
        // Fixes the number of characters, because Assert.All passes on an empty list and would not
        // notice a missing one.
        Assert.Equal(3, characters.Count);
        // Sprite bounds are in world units and the card's are on the screen, so both corners go
        // through the camera before the areas are compared.
        Assert.All(characters, character => Assert.False(covered.Overlaps(Enclosing(
            character.Object.GetAllInChildren<SpriteRenderer>().Select(part =>
                Rect.Between(camera.WorldToScreen(part.WorldBounds.Min), camera.WorldToScreen(part.WorldBounds.Max))))),
            $"The hint covers {character.Object.Name}"));
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, so a card or a character with nothing
    /// to draw fails the test instead of passing as uncovered.
    /// </summary>
    private static Rect Enclosing(IEnumerable<Rect> parts) => parts.Aggregate((all, part) => all.Union(part));
}
