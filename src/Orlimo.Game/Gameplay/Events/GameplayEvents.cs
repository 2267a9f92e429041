/*
 * Holds the messages that gameplay code sends over the event bus, such as the jump that
 * PlayerBehaviour publishes. They mostly wrap the object concerned, so a handler reads its live
 * state and not a snapshot.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Gameplay.Events;

/// <summary>A killer's start time has come.</summary>
public sealed class KillerShotStartEvent(CharacterKillerShooter killerShooter) : EventBase
{
    public CharacterKillerShooter KillerShooter => killerShooter;
}

/// <summary>A killer fires one bullet.</summary>
public sealed class ShooterShootEvent(CharacterKillerShooter killerShooter) : EventBase
{
    public CharacterKillerShooter KillerShooter => killerShooter;
}

/// <summary>
/// The contact is read from the collision on each access, but the layer is stored at construction.
/// It is an index, so layer 3 must be shifted to 1 &lt;&lt; 3 = 8 before it is tested against a bit
/// mask.
/// </summary>
public sealed class BulletCollisionEvent(Collision collision) : EventBase
{
    public Collision Collision => collision;
    public ContactPoint ContactPoint => collision.FirstContact;
    public Vector2 WorldPoint => ContactPoint.Point;

    /// <summary>The index of the layer of what was hit.</summary>
    public int CollisionMask { get; } = collision.OtherObject.Layer;
}

public sealed class BulletDestroyEvent(Collision collision) : EventBase
{
    public Collision Collision => collision;
}

public sealed class RagdollFallEvent(RagdollBehaviour fallenRagdoll) : EventBase
{
    public RagdollBehaviour FallenRagdoll => fallenRagdoll;
}

public sealed class RagdollExplodeEvent(IReadOnlyList<RagdollBehaviour> ragdolls) : EventBase
{
    public IReadOnlyList<RagdollBehaviour> Ragdolls => ragdolls;
}

public sealed class RagdollSpikeEvent(RagdollBehaviour ragdoll) : EventBase
{
    public RagdollBehaviour Ragdoll => ragdoll;
}

/// <summary>The bodyguard was thrown. One object serves every throw of a sub-level.</summary>
public sealed class PlayerJumpEvent(Vector2 _direction) : EventBase
{
    public Vector2 GetDirection() => _direction;

    /// <summary>
    /// PlayerBehaviour sets a unit vector here just before publishing. The next throw overwrites
    /// it, so a handler that needs the direction later must copy it.
    /// </summary>
    public void SetDirection(Vector2 value) => _direction = value;
}
