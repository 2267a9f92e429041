namespace Pelk.Platform.Physics;

/// <summary>Adds up the time of the physics steps, for a host that measures the game.</summary>
public sealed class PhysicsCost
{
    /// <summary>Whole steps, with the library's part and the game's contact handlers.</summary>
    public TimeSpan Layer { get; internal set; }

    public TimeSpan Library { get; internal set; }
}
