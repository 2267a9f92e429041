using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pelk.Platform.Physics;

/// <summary>Pulls the anchor towards a point of the world, like a damped spring.</summary>
public sealed class TargetJoint : Joint
{
    public required float MaxForce { get; init; }

    public Vector2 Target
    {
        get;
        set
        {
            field = value;
            Native?.WorldAnchorB = value.ToNative();
        }
    }

    /// <summary>The stiffness of the spring, in hertz.</summary>
    public float Frequency
    {
        get;
        set
        {
            field = value;
            (Native as FixedMouseJoint)?.Frequency = value;
        }
    } = 5;

    private protected override NativeJoint Create(Body own, nkast.Aether.Physics2D.Common.Vector2 worldAnchor) =>
        new FixedMouseJoint(own, worldAnchor)
        {
            WorldAnchorB = Target.ToNative(),
            MaxForce = MaxForce,
            Frequency = Frequency,
            DampingRatio = 1,
        };
}
