using nkast.Aether.Physics2D.Dynamics;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pelk.Platform.Physics;

/// <summary>Holds the body of its object while it is enabled. A joint that breaks is taken off the object.</summary>
public abstract class Joint : Component
{
    /// <summary>Where it holds, in the coordinates of its object.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>It breaks under a greater force. At 0 it breaks in the next step, loaded or not.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    internal bool IsOverloaded => BreakForce <= 0
        || (float.IsFinite(BreakForce) && Native!.GetReactionForce(1 / FrameClock.PhysicsStep).Length() > BreakForce);

    private protected NativeJoint? Native { get; private set; }

    internal void Break()
    {
        Enabled = false;
        Object.Send<IJointBreakHandler>(handler => handler.OnJointBreak(this));
        Remove();
    }

    internal void Detach()
    {
        if (Native is not null)
            Engine.Physics.Remove(this, Native);
        Native = null;
    }

    private protected static Body? NativeOf(PhysicsBody body)
    {
        body.Attach();
        return body.Native;
    }

    /// <summary>Null when something that it needs is out of the world.</summary>
    private protected abstract NativeJoint? Create(Body own, nkast.Aether.Physics2D.Common.Vector2 worldAnchor);

    protected internal override void OnEnable()
    {
        if (NativeOf(Object.Require<PhysicsBody>()) is not { } own
            || Create(own, own.GetWorldPoint(Anchor.ToNative())) is not { } joint)
            return;

        (Native, joint.Tag, own.Awake) = (joint, this, true);
        Engine.Physics.Add(this, joint);
    }

    protected internal override void OnDisable() => Detach();
}
