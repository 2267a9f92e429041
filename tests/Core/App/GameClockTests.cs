/*
 * Checks how holds on the game clock combine into a frame scale and a paused flag. The first tests
 * drive a GameClock directly over a FrameClock, both made afresh for each test because xUnit
 * builds a new instance of the class; the later ones go through the static GamePause and
 * GameHelper inside a test game.
 */
using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Tests.Core;

public sealed class GameClockTests
{
    private readonly FrameClock _time = new();
    private readonly GameClock _clock;

    public GameClockTests() => _clock = new GameClock(_time);

    private (float Scale, bool IsPaused) State => (_time.Scale, _clock.IsPaused);

    [Fact]
    public void TimeComesBackOnlyWhenTheLastHoldIsGivenBackAndThenAtTheSlowMotionOfThatMoment()
    {
        var pause = _clock.Pause("pause");
        var countdown = _clock.Pause("countdown");
        // Slow motion set under a hold is remembered but not shown: the scale stays 0 until the
        // last hold goes.
        _clock.SetSlowMotion(0.25f);
        Assert.Equal((0, true), State);

        pause.Release();
        // A second release must not count for the countdown's hold, or time would come back here.
        pause.Release();
        Assert.Equal((0, true), State);

        countdown.Dispose();
        Assert.Equal((0.25f, false), State);
    }

    [Theory]
    [InlineData("timers", 1, true)]
    [InlineData("freeze", 0, false)]
    [InlineData("timers freeze", 0, true)]
    [InlineData("pause", 0, true)]
    public void EachKindOfHoldStopsItsOwnHalf(string holds, float scale, bool isPaused)
    {
        // The holds are left in place so that they add up: timers alone set the paused flag at
        // scale 1, a freeze alone stops the scale without the flag, and the two together equal a
        // pause.
        foreach (string hold in holds.Split(' '))
            _ = hold == "timers" ? _clock.HoldTimers(hold) : hold == "freeze" ? _clock.Freeze(hold) : _clock.Pause(hold);

        Assert.Equal((scale, isPaused), State);
    }

    [Fact]
    public void ScalesWithinTheToleranceAreTheSame()
    {
        Assert.True(GameClock.IsSameScale(1, 1 + GameClock.TimeScaleTolerance / 2));
        Assert.False(GameClock.IsSameScale(1, 1 + GameClock.TimeScaleTolerance * 2));
    }

    [Fact]
    public void TheRunHasOneClockMadeByItsRoot()
    {
        using var game = TestGame.AtMainMenu();

        Assert.Same(GamePause.Clock, Support.CurrentRun.Service<ITimeKeeper>());
        // The root has already made the clock, so another Start must be refused.
        Assert.Throws<InvalidOperationException>(() => GamePause.Start(game.Engine.Time));
    }

    [Fact]
    public void TheStaticScaleWritesOnlyItsOwnHold()
    {
        using var game = TestGame.Empty();
        var window = GamePause.Start(game.Engine.Time).Pause("window");

        GameHelper.SetTimeScale(0);
        // Going back to 1 drops only the hold that SetTimeScale made; the window's pause still
        // keeps the scale at 0. On its own, as at the end, a scale of 0 does not count as a pause.
        GameHelper.SetTimeScale(1);
        Assert.Equal((0, true), (GameTime.Scale, GamePause.IsGamePaused));

        window.Release();
        Assert.Equal((1, false), (GameTime.Scale, GamePause.IsGamePaused));
        GameHelper.SetTimeScale(0);
        Assert.Equal((0, false), (GameTime.Scale, GamePause.IsGamePaused));
    }
}
