namespace Pelk.Platform.Timing;

/// <summary>The time of a run: real time, game time (real time times <see cref="Scale"/>) and the fixed physics step.</summary>
public sealed class FrameClock
{
    public const float PhysicsStep = 0.02f;

    // After a stall the game slows down rather than jumps.
    private const float LongestFrame = 0.1f;

    private float _unsimulated;

    public float Scale { get; private set => field = Math.Max(value, 0); } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    public float StepProgress => Math.Clamp(_unsimulated / PhysicsStep, 0, 1);

    /// <summary>For the one owner of a game's time: whoever else would stop or slow it asks that owner.</summary>
    public void SetScale(float scale) => Scale = scale;

    internal void Advance(float realSeconds, bool isSuspended)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = isSuspended ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        _unsimulated += Delta;
    }

    internal bool TryTakePhysicsStep()
    {
        if (_unsimulated < PhysicsStep)
            return false;

        _unsimulated -= PhysicsStep;
        return true;
    }

    /// <summary>Makes a new scene play the same whatever came before it.</summary>
    internal void AlignPhysicsSteps() => _unsimulated = 0;
}
