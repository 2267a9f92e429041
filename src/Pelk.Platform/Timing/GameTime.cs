namespace Pelk.Platform.Timing;

/// <summary>The <see cref="FrameClock"/> of the current run.</summary>
public static class GameTime
{
    public const float PhysicsStep = FrameClock.PhysicsStep;

    /// <summary>Read only: the game's time has one owner, which sets the scale of its run's clock.</summary>
    public static float Scale => Engine.Current.Time.Scale;

    public static float Delta => Engine.Current.Time.Delta;
    public static float RealDelta => Engine.Current.Time.RealDelta;
    public static double RealElapsed => Engine.Current.Time.RealElapsed;
}
