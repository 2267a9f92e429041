namespace Pelk.Platform.Timing;

/// <summary>
/// Resumes the routines of a run, oldest first. Components start theirs through <see cref="Component.StartRoutine"/>.
/// </summary>
public sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the steps up to their first wait at once. The routine has no owner, so only it or the run ends it.</summary>
    public Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, clock);
        Begin(routine);
        return routine;
    }

    /// <summary>A wait for async code, resumed on the main thread. It never completes if the owner is destroyed first.</summary>
    public Task After(Wait wait, Component? owner = null)
    {
        var done = new TaskCompletionSource();
        var routine = Start(WaitThenComplete());
        owner?.StopWhenDestroyed(routine);
        return done.Task;

        IEnumerable<Wait> WaitThenComplete()
        {
            yield return wait;
            done.SetResult();
        }
    }

    internal void Begin(Routine routine)
    {
        _routines.Add(routine);
        routine.Step();
    }

    internal void Resume(FramePhase phase)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(phase))
                _routines[i].Step();
        }

        if (phase == FramePhase.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
