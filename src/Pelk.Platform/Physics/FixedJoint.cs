using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pelk.Platform.Physics;

/// <summary>Welds its body to another, as the two stand when it is enabled.</summary>
public sealed class FixedJoint : Joint
{
    public required PhysicsBody ConnectedBody { get; init; }

    private protected override NativeJoint? Create(Body own, nkast.Aether.Physics2D.Common.Vector2 worldAnchor) =>
        NativeOf(ConnectedBody) is { } connected
            ? new WeldJoint(connected, own, worldAnchor, worldAnchor, useWorldCoordinates: true)
            : null;
}
