namespace Pelk.Platform.Timing;

/// <summary>
/// Steps that run over several frames. An exception is logged and ends the routine. However it ends, its
/// <c>finally</c> blocks run.
/// </summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round figures, which must not cost a whole frame.
    private const double Tolerance = 1e-5;

    private readonly FrameClock _clock;
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _waitFrame;
    private double _deadline;
    private bool _isStepping;

    internal Routine(IEnumerable<Wait> steps, FrameClock clock)
    {
        _clock = clock;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The exception that ended the routine, if one did.</summary>
    public Exception? Failure { get; private set; }

    internal Component? Owner { get; set; }
    internal bool SurvivesDeactivation { get; set; }

    internal bool HasLostOwner =>
        Owner is not null && (Owner.IsDestroyed || !(SurvivesDeactivation || Owner.Object.IsActiveInScene));

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (!_isStepping)
            Finish();
    }

    internal bool IsDue(FramePhase phase) => IsRunning && !_isStepping && _wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == FramePhase.PhysicsStep,
        WaitKind.EndOfFrame => phase == FramePhase.EndOfFrame,
        WaitKind.Load => phase == FramePhase.Frame && ((SceneLoad)_wait.Subject!).IsDone,
        WaitKind.Routine => false,
        _ => phase == FramePhase.Frame && _clock.Frame > _waitFrame && IsWaitOver(),
    };

    internal void Step()
    {
        _isStepping = true;
        try
        {
            while (IsRunning && !RunToNextWait())
                IsRunning &= _steps.Count > 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Failure = exception;
            IsRunning = false;
        }

        _isStepping = false;
        if (!IsRunning)
            Finish();
    }

    private bool IsWaitOver()
    {
        try
        {
            return _wait.Kind switch
            {
                WaitKind.Seconds => _clock.Elapsed >= _deadline - Tolerance,
                WaitKind.RealSeconds => _clock.RealElapsed >= _deadline - Tolerance,
                WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Failure = exception;
            Stop();
            return false;
        }
    }

    /// <summary>Takes one step; true when the routine now has something to wait for.</summary>
    private bool RunToNextWait()
    {
        var innermost = _steps.Peek();
        if (!innermost.MoveNext())
        {
            _steps.Pop().Dispose();
            return false;
        }

        _wait = innermost.Current;
        _waitFrame = _clock.Frame;
        _deadline = _wait.Duration + (_wait.Kind == WaitKind.Seconds ? _clock.Elapsed : _clock.RealElapsed);
        switch (_wait.Subject)
        {
            case IEnumerable<Wait> nested:
                _steps.Push(nested.GetEnumerator());
                return false;
            case Routine other:
                if (other.IsRunning)
                    (other._waiters ??= []).Add(this);
                return other.IsRunning;
            default:
                return true;
        }
    }

    private void Finish()
    {
        _wait = default;
        while (_steps.TryPop(out var steps))
            Guarded.Run(steps, static unfinished => unfinished.Dispose());

        var waiters = _waiters;
        _waiters = null;
        waiters?.ForEach(static waiter =>
        {
            // What ended this routine may be about to end the waiter too, which must not get a last step in.
            if (waiter.HasLostOwner)
                waiter.Stop();
            else if (waiter.IsRunning)
                waiter.Step();
        });
    }
}
