/*
 * Covers the hints shown while a player learns to throw. Two tests start a new player's game, get
 * past the opening dialogs and follow the hand animation until the throw is made. The third uses
 * the rig to count on which starts of a later sub-level the hint window opens.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class LevelTutorialTests
{
    [Fact]
    public void ANewPlayerWhoTakesTheirTimeAndCopiesTheHandSavesTheVip()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").Tap("CloseTutorial").WaitFor<TutorialAnimation>();

        // Neither waiting nor a plain tap may dismiss the hand or add a second one, and inactive
        // copies are counted too. Only aiming, below, takes it away.
        game.Run(20).TapAt(Screen.Center).Run(20);
        Assert.Single(game.Engine.Scenes.FindAll<TutorialAnimation>(includeInactive: true));
        Assert.True(game.Has<TutorialAnimation>());

        game.Aim(game.CurrentLevel.Throws[0]).Run(1);
        Assert.False(game.Has<TutorialAnimation>());

        game.Release().WaitUntil(() => game.Has<VipSavedWindow>() || game.Has<LevelDoneWindow>(), 20);
    }

    [Fact]
    public void ALessonThatEndsBehindThePauseWindowLeavesTheGamePaused()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").Tap("CloseTutorial").WaitFor<TutorialAnimation>();

        // Focus is lost between aiming and releasing, so the pause comes up while the throw is
        // held and the lesson ends behind it.
        game.Aim(game.CurrentLevel.Throws[0]).SetFocus(false).Release().Run(1);
        Assert.Equal((true, 0), (GamePause.IsGamePaused, GameTime.Scale));

        game.SetFocus(true).Tap("Resume").WaitFor<VipSavedWindow>(20);
    }

    [Fact]
    public void ALaterSubLevelRepeatsTheHintAfterTheFirstTwoFailuresOnly()
    {
        using var rig = new LevelFlowRig();
        // The rig starts on the first sub-level, and this win moves it to the next, where the hint
        // is counted.
        rig.Win();
        List<bool> shown = [];

        // Pass 0 arrives by the win, with no failure yet. Passes 1 to 3 each follow one more
        // restart, which counts as a failure, so the hint is due on passes 1 and 2.
        for (int start = 0; start < 4; start++)
        {
            rig.WaitForLoad();
            shown.Add(IsOpen<TutorialWindow>());
            rig.Game.WaitForLevel().Tap("Restart");
        }

        Assert.Equal([false, true, true, false], shown);
    }
}
