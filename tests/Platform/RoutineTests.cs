/*
 * Checks how long routines, delays and tweens live, which clock they follow, and what happens when
 * one throws. They are started on _owner, a plain component in an empty game, and mostly built
 * with Then, which waits once and then acts. The last test covers async code, which comes back to
 * the main thread through the engine's own context.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly Component _owner;

    public RoutineTests() => _owner = _game.Add(new SceneObject("Owner")).Add(new CanvasGroup());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Switching the object off ends its routines but spares delays and tweens, while disabling
    /// just the component ends nothing.
    /// </summary>
    [Theory]
    [InlineData("destroy", false, false)]
    [InlineData("remove", false, false)]
    [InlineData("unload", false, false)]
    [InlineData("deactivate", false, true)]
    [InlineData("disable", true, true)]
    public void RoutinesDelaysAndTweensEndWithTheirOwner(string fate, bool routineGoesOn, bool othersGoOn)
    {
        bool routineEnded = false, cleanedUp = false, tweenEnded = false;
        _owner.StartRoutine(Steps());
        // The routine, the delay and the tween each need one second. The owner's fate strikes at
        // 0.5, and by 1.5 whatever survived has ended.
        var delay = _owner.After(Wait.Seconds(1));
        _owner.ScaleTo(2, 1).OnComplete(() => tweenEnded = true);
        _game.Run(0.5f);

        switch (fate)
        {
            case "destroy": _owner.Object.Destroy(); break;
            case "remove": _owner.Remove(); break;
            case "unload": _game.Engine.Scenes.Unload(_owner.Object.Scene!); break;
            case "deactivate": _owner.Object.SetActive(false); break;
            case "disable": _owner.Enabled = false; break;
        }

        _game.Run(1);
        // The clean-up is expected in every case, so a routine that is cut short must still run
        // its finally block.
        Assert.Equal((routineGoesOn, true, othersGoOn, othersGoOn), (routineEnded, cleanedUp, delay.IsCompleted, tweenEnded));

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                routineEnded = true;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    /// <summary>
    /// At 60 frames a second, one second of game time ends at frame 60. At a scale of 0.25 it takes
    /// four real seconds, so frame 240, and at 0 it never ends and the -1 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.25f, 240)]
    [InlineData(0, -1)]
    public void TheTimeScaleStretchesGameTimeAlone(float scale, int expectedFrame)
    {
        _game.Engine.Time.SetScale(scale);
        long gameFrame = -1, realFrame = -1;
        _owner.StartRoutine(Then(Wait.Seconds(1), () => gameFrame = _game.Engine.Time.Frame));
        _owner.StartRoutine(Then(Wait.RealSeconds(1), () => realFrame = _game.Engine.Time.Frame));
        _game.Run(5);

        Assert.Equal((expectedFrame, 60), (gameFrame, realFrame));
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndReleasesWhoeverWaitsForIt()
    {
        bool wentOn = false;
        // The first routine fails in its own code, the second in the condition it waits on. Both
        // must be logged and keep their exception in Failure.
        var broken = _owner.StartRoutine(Then(Wait.Frame, () => throw new InvalidOperationException("broken")));
        var brokenWait = _owner.StartRoutine(Then(Wait.Until(() => throw new InvalidOperationException("broken")), () => { }));
        // A failed routine counts as ended for whoever waits on it, or the waiter would hang for
        // good. One step has to be enough for both failures and the release.
        _owner.StartRoutine(Then(Wait.For(broken), () => wentOn = true));
        _game.AllowError("broken").Step();

        Assert.True(wentOn);
        Assert.Equal(2, _game.Errors.Count());
        Assert.All([broken, brokenWait], routine => Assert.Equal("broken", routine.Failure?.Message));
    }

    [Fact]
    public void AnExceptionsMessagesAreLoggedEachOnOneLineAboveTheTrace()
    {
        // The text after the line break imitates a log entry. Unless the break is escaped, it
        // would stand in the log as a line of its own.
        var inner = new IOException("no route\r\n12:00:00.000 [Info] forged");
        _owner.StartRoutine(Then(Wait.Frame, () => throw new InvalidOperationException("failed\u2028quoting", inner)));
        _game.AllowError("failed").Step();

        string[] lines = _game.Errors.Single().Split('\n');
        // The expected text is a verbatim string, so the backslashes are characters that must
        // appear in the log.
        Assert.Equal(@"System.InvalidOperationException: failed\u2028quoting", lines[0]);
        Assert.Equal(@" ---> System.IO.IOException: no route\r\n12:00:00.000 [Info] forged", lines[1]);
        Assert.All(lines.Skip(2), line => Assert.StartsWith("   ", line));
        Assert.Contains(lines, line => line.Contains(nameof(AnExceptionsMessagesAreLoggedEachOnOneLineAboveTheTrace)));
    }

    [Fact]
    public void ARoutineThatWaitsForASiblingDoesNotGoOnWhenTheirOwnerEnds()
    {
        bool wentOn = false;
        var first = _owner.StartRoutine(Then(Wait.Seconds(1), () => { }));
        _owner.StartRoutine(Then(Wait.For(first), () => wentOn = true));
        // Both routines end here. If the end of the first released the second, as a failure does,
        // wentOn would become true.
        _owner.Object.Destroy();
        _game.Run(2);

        Assert.False(wentOn);
    }

    [Fact]
    public void AsyncCodeGoesOnInAFrameOnTheMainThread()
    {
        var finishedElsewhere = new TaskCompletionSource();
        int resumedOn = 0;

        // The test runner has put its own context in place since the constructor ran.
        _game.Engine.MakeCurrent();
        // Resume runs as far as its await right here and captures the engine's context, so
        // MakeCurrent has to come first.
        Resume().Forget();
        var worker = new Thread(finishedElsewhere.SetResult);
        worker.Start();
        // After the join the task is surely complete, so the 0 below shows that the rest of Resume
        // is waiting for a frame and did not run on the worker.
        worker.Join();
        Assert.Equal(0, resumedOn);

        _game.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await finishedElsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
