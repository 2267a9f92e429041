namespace Pelk.Platform.Timing;

/// <summary>The <see cref="FrameClock"/> of the current run.</summary>
public static class GameTime
{
    public const float PhysicsStep = FrameClock.PhysicsStep;

    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    public static float Delta => Engine.Current.Time.Delta;
    public static float RealDelta => Engine.Current.Time.RealDelta;
    public static double RealElapsed => Engine.Current.Time.RealElapsed;
}
