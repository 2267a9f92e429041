using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pelk.Platform.Physics;

/// <summary>Lets its body turn about the anchor on another. Its motor resists turning, and so keeps a pose.</summary>
public sealed class HingeJoint : Joint
{
    public required PhysicsBody ConnectedBody { get; init; }

    /// <summary>How many degrees its body may be turned from the connected one.</summary>
    public FloatRange? Limits { get; init; }

    public float MotorTorque { get; init; }

    /// <summary>The torque that it still resists with when its motor is off. It lets a limp chain come to rest.</summary>
    public float FrictionTorque { get; init; }

    public bool UsesMotor
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            (Native as RevoluteJoint)?.MaxMotorTorque = Resistance;
        }
    }

    private float Resistance => UsesMotor ? MotorTorque : FrictionTorque;

    private protected override NativeJoint? Create(Body own, nkast.Aether.Physics2D.Common.Vector2 worldAnchor)
    {
        if (NativeOf(ConnectedBody) is not { } connected)
            return null;

        return new RevoluteJoint(connected, own, worldAnchor, useWorldCoordinates: true)
        {
            ReferenceAngle = MathF.Tau * MathF.Round((own.Rotation - connected.Rotation) / MathF.Tau),
            LimitEnabled = Limits is not null,
            LowerLimit = float.DegreesToRadians(Limits?.Min ?? 0),
            UpperLimit = float.DegreesToRadians(Limits?.Max ?? 0),
            MotorEnabled = true,
            MaxMotorTorque = Resistance,
        };
    }
}
