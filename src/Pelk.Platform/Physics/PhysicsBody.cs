using nkast.Aether.Physics2D.Dynamics;

namespace Pelk.Platform.Physics;

/// <summary>
/// Lets the physics move its object, with the colliders on and under it. From then on the body places the object: move it
/// through <see cref="Position"/> and <see cref="Rotation"/>.
/// </summary>
public sealed class PhysicsBody : Component, IPoseSmoother
{
    private readonly List<Collider> _colliders = [];
    private Pose _previous;
    private Pose _current;
    private Vector2? _destination;

    /// <summary>Stays what it is while the body is kinematic.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>Multiplies the inertia that the colliders give. Small jointed bodies hold together better with more.</summary>
    public float InertiaScale { get; init; } = 1;

    public float AngularDamping { get; init; }
    public bool HasFixedRotation { get; init; }
    public float MaxSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>The layers that its colliders meet, solid or trigger. Both sides of a pair have to agree.</summary>
    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    /// <summary>Bodies that share a group pass through each other.</summary>
    public object? Group { get; init; }

    /// <summary>When false, rays and overlap queries do not find its colliders.</summary>
    public bool IsFoundByQueries { get; init; } = true;

    public float LinearDamping
    {
        get;
        set
        {
            field = value;
            Native?.LinearDamping = value;
        }
    }

    /// <summary>A kinematic body is frozen: it has no velocity, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ApplyType();
        }
    }

    /// <summary>While kinematic, it also reports its contacts with static and other kinematic colliders.</summary>
    public bool HasFullKinematicContacts
    {
        get;
        set
        {
            field = value;
            Engine.Physics.NoteRearranged();
        }
    }

    /// <summary>When false, the body and its colliders are out of the world and the object follows its parent.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            if (value)
                Attach();
            else
                Detach();
        }
    } = true;

    public bool IsDynamic => Native is not null && !IsKinematic;
    public IReadOnlyList<Collider> Colliders => _colliders;

    public Vector2 Position
    {
        get => Native is null ? Object.Position : _current.Position;
        set => Place(_current with { Position = value });
    }

    /// <summary>In degrees; reads back in 0..360.</summary>
    public float Rotation
    {
        get => Native is null ? Object.Rotation : Angle.Normalize(float.RadiansToDegrees(_current.Radians));
        set
        {
            Place(new Pose(Position, float.DegreesToRadians(value)));
            _previous = _previous with { Radians = _current.Radians };
        }
    }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToVector() ?? Vector2.Zero;
        set => Movable?.LinearVelocity = value.ToNative();
    }

    /// <summary>In degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Native?.AngularVelocity ?? 0);
        set => Movable?.AngularVelocity = float.DegreesToRadians(value);
    }

    internal Body? Native { get; private set; }
    internal Pose PoseBeforeStep => _previous;
    internal Pose Pose => _current;

    private Body? Movable => IsKinematic ? null : Native;

    /// <summary>Pushes its centre of mass during the next step.</summary>
    public void AddForce(Vector2 force) => Movable?.ApplyForce(force.ToNative(), Movable.WorldCenter);

    public void AddImpulse(Vector2 impulse) => Movable?.ApplyLinearImpulse(impulse.ToNative());

    /// <summary>Takes the body there in the next step, so that a <see cref="PointCollider"/> sweeps the way.</summary>
    public void MoveTo(Vector2 position) => _destination = position;

    public bool IsTouching(Collider other)
    {
        foreach (var collider in _colliders)
        {
            if (collider.IsTouching(other))
                return true;
        }

        return false;
    }

    bool IPoseSmoother.TryGetDrawnMatrix(out Matrix3x2 matrix)
    {
        var pose = Pose.Lerp(_previous, _current, Engine.Time.StepProgress);
        matrix = Matrix3x2.CreateRotation(pose.Radians) * Matrix3x2.CreateTranslation(pose.Position);
        return Native is not null;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (Native is null)
            Attach();
        else
            collider.Attach();
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    /// <summary>Colliders and joints call this too, since they may be enabled before their body.</summary>
    internal void Attach()
    {
        if (Native is not null || !IsSimulated || !Enabled || IsDestroyed || !IsOnActiveObject)
            return;

        _previous = _current = Pose.Of(Object);
        Native = Engine.Physics.CreateBody(_current);
        (Native.LinearDamping, Native.AngularDamping, Native.FixedRotation) = (LinearDamping, AngularDamping, HasFixedRotation);
        Object.PoseSmoother = this;
        Engine.Physics.Add(this);
        ApplyType();
        _colliders.ForEach(static collider => collider.Attach());
    }

    /// <summary>The library works the mass out anew whenever a shape or the body's type changes.</summary>
    internal void RestoreMass()
    {
        if (Movable is not { } body)
            return;

        body.ResetMassData();
        float offCenter = body.LocalCenter.LengthSquared();
        float inertiaPerMass = body.Inertia / body.Mass - offCenter;
        body.Mass = Mass;
        if (inertiaPerMass > 0 && !HasFixedRotation)
            body.Inertia = Mass * (inertiaPerMass * InertiaScale + offCenter);
    }

    internal void BeforeStep()
    {
        _previous = _current;
        if (_destination is { } destination)
            Position = destination;
        _destination = null;
        if (Velocity.Length() > MaxSpeed)
            Velocity = Vector2.Normalize(Velocity) * MaxSpeed;
    }

    internal void AfterStep()
    {
        var pose = new Pose(Native!.Position.ToVector(), Native.Rotation);
        if (pose == _current)
            return;

        _current = pose;
        PlaceObject();
    }

    protected internal override void OnEnable() => Attach();

    protected internal override void OnDisable() => Detach();

    private void Detach()
    {
        if (Native is not { } body)
            return;

        while (body.JointList is { } edge)
            ((Joint)edge.Joint.Tag).Detach();
        _colliders.ForEach(static collider => collider.Detach());
        Native = null;
        Engine.Physics.Remove(this);
        Engine.Physics.DestroyBody(body);
    }

    private void ApplyType()
    {
        if (Native is null)
            return;

        Native.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Native.ResetDynamics();
        RestoreMass();

        // Makes the library look for the contacts that the change of type has just ended.
        Native.Position = Native.Position;
        Engine.Physics.NoteRearranged();
    }

    private void Place(Pose pose)
    {
        _current = pose;
        PlaceObject();
        Native?.SetTransform(pose.Position.ToNative(), pose.Radians);
        Native?.Awake = true;
        if (Native?.FixtureList.Count > 0)
            Engine.Physics.NoteRearranged();
    }

    private void PlaceObject() =>
        (Object.Position, Object.Rotation) = (_current.Position, float.RadiansToDegrees(_current.Radians));
}
