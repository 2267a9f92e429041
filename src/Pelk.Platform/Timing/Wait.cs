namespace Pelk.Platform.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Goes on right after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Waits in game time, which slow motion stretches and a pause stops.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of the waiting routine, losing no frame at either end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Goes on as soon as the other routine has ended, in whatever way.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Goes on in the first later frame that finds the task ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Goes on in the frame in which the load ends, before the new scene's start hooks.</summary>
    public static Wait For(SceneLoad load) => new(WaitKind.Load, subject: load);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    Steps,
    Routine,
    Load,
}

internal enum FramePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
