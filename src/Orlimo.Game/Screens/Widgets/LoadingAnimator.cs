namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Turns its object. It counts real time, because a level loads with game time stopped.</summary>
public sealed class LoadingAnimator : Component
{
    /// <summary>In degrees per second, counter-clockwise.</summary>
    public required float speed { get; init; }

    protected override void OnFrame() => Object.LocalRotation += speed * GameTime.RealDelta;
}
