/*
 * Checks that the time a sub-level holds, by pauses, timer holds, freezes and slow motion, is
 * given back when its run closes, and that a run ends once. The first test drives a run on a bare
 * clock. The others start a lab level and reach the run through the game starter, closing it
 * directly or by loading another level. The clock is shared with holders outside the run, and
 * their holds must survive the closing.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class LevelRunTests
{
    /// <summary>
    /// The load's hold is taken on the clock itself and not through the run, so after Close the
    /// scale is back at 1 while the clock still counts as paused, until that hold is released. A
    /// freeze asked of a closed run comes back already let go.
    /// </summary>
    [Fact]
    public void ClosingGivesBackWhatTheSubLevelHeldAndLeavesEveryoneElsesHolds()
    {
        var time = new FrameClock();
        var clock = new GameClock(time);
        var run = new LevelRun(clock, new Injector());
        var load = clock.HoldTimers("level load");
        TimeHold[] parts = [run.Pause("pause"), run.HoldTimers("drag"), run.Freeze("lesson")];
        run.SetSlowMotion(0.25f);

        run.Close();
        var late = run.Freeze("late");

        Assert.Equal((1, true), (time.Scale, clock.IsPaused));
        Assert.All(parts.Append(late), hold => Assert.False(hold.IsHeld));
        load.Release();
        Assert.False(clock.IsPaused);
    }

    /// <summary>
    /// PlaySubLevel has already brought the sub-level to its end. The two further decisions cover
    /// the immediate and the delayed way, and the two seconds afterwards give a delayed second
    /// announcement time to show up.
    /// </summary>
    [Fact]
    public void ASubLevelIsAnnouncedOnceHoweverOftenItIsDecided()
    {
        using var game = InLab("block");
        var ends = Published<LevelEndEvent>();
        game.PlaySubLevel([]);

        game.Find<GameplayBehaviour>().EndLevelIfNeeded(skipDelay: true);
        game.Find<GameplayBehaviour>().EndLevelIfNeeded(skipDelay: false);
        game.Run(2);

        Assert.Equal((1, true), (ends.Count, game.Find<GameStarterBehaviour>().Run!.IsEnded));
    }

    [Fact]
    public void TheTimeASubLevelHeldComesBackWhenItsScenesGo()
    {
        using var game = InLab("block");
        game.WaitUntil(() => GameTime.Scale < 1);
        var starter = game.Find<GameStarterBehaviour>();
        // The run is kept from before the load, since the test has to watch the old one end and
        // not the one that replaces it.
        var (run, time) = (starter.Run!, GameStarterBehaviour.LevelTime);
        TimeHold[] leaks = [time.HoldTimers("a part that never lets go"), time.Freeze("a part that never lets go")];

        // The load sets the scale again at its very end; until then only the sub-level could have given it back.
        starter.LoadLevelByName(LevelStartEvent.Source.Debug, "city_lab_quiet");
        game.WaitUntil(() => run.IsOver, what: "the old sub-level to go");

        // That loading is still going on proves that the slow motion was reset by the old run and
        // not by the end of the load.
        Assert.Equal((true, 1), (starter.IsLoadingLevel, GamePause.Clock.SlowMotion));
        Assert.All(leaks, hold => Assert.False(hold.IsHeld));
        game.WaitForLevel();
    }

    /// <summary>
    /// Losing and regaining focus leaves the game paused, so the scale stays 0 although 0.5 is
    /// written meanwhile. Closing the run must undo both, the pause and the written slow motion.
    /// </summary>
    [Fact]
    public void APauseOverASubLevelAndTheStaticScaleWriteThroughItsRun()
    {
        using var game = InLab("block");
        var run = game.Find<GameStarterBehaviour>().Run!;
        game.SetFocus(false).SetFocus(true).Run(0.5f);
        GameHelper.SetTimeScale(0.5f);
        Assert.Equal((0, true), (GameTime.Scale, GamePause.IsGamePaused));

        run.Close();

        Assert.Equal((1, false, 1), (GameTime.Scale, GamePause.IsGamePaused, GamePause.Clock.SlowMotion));
    }

    /// <summary>
    /// Closing the run takes the pause's hold away while its window is still open. Resume then has
    /// no hold left to release, but must still bring the volume back to what it was before focus
    /// was lost.
    /// </summary>
    [Fact]
    public void APauseWhoseHoldWentBackWithItsSubLevelStillGivesBackTheSound()
    {
        using var game = InLab("block");
        float volume = game.Engine.Audio.ListenerVolume;
        game.SetFocus(false).SetFocus(true).Run(0.5f);

        game.Find<GameStarterBehaviour>().Run!.Close();
        game.Tap("Resume").Run(0.5f);

        Assert.Equal(volume, game.Engine.Audio.ListenerVolume);
    }

    private static HeadlessGame InLab(string lab) => TestGame.AtMainMenu().StartLevel($"city_lab_{lab}");
}
