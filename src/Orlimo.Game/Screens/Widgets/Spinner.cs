namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Keeps turning its object.</summary>
public sealed class Spinner : Component
{
    /// <summary>In degrees per second.</summary>
    public required float speed { get; init; }

    /// <summary>Goes on turning while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    protected override void OnCreate() => Enabled = Object.HasRect;

    protected override void OnLateFrame() => Object.LocalRotation += speed * (UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
}
