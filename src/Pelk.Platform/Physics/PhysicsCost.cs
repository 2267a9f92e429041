namespace Pelk.Platform.Physics;

/// <summary>Adds up what the physics steps cost, for a host that measures the game.</summary>
public sealed class PhysicsCost
{
    /// <summary>Whole steps, with the library's part and the game's contact handlers.</summary>
    public TimeSpan Layer { get; internal set; }

    public TimeSpan Library { get; internal set; }

    /// <summary>What the library has allocated in its steps. Our callbacks in them only queue notices.</summary>
    public long LibraryBytes { get; internal set; }
}
