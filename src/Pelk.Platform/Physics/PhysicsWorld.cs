using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pelk.Platform.Physics;

/// <summary>The physics of a run. Handlers are called after the step, when they may change whatever they like.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Shapes at rest keep a gap of up to this, and still count as touching.</summary>
    internal const float Skin = 0.02f;

    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<PointCollider> _points = [];
    private readonly List<Joint> _joints = [];
    private SolverIterations _iterations =
        new()
        {
            VelocityIterations = 20,
            PositionIterations = 8,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
            AutoClearForces = true
        };

    private World? _world;

    internal PhysicsWorld() { }

    public static Vector2 Gravity => new(0, -9.81f);

    public PhysicsCost? Cost { get; set; }

    internal Body CreateBody(Pose pose) => (_world ??= CreateWorld()).CreateBody(pose.Position.ToNative(), pose.Radians);

    internal void DestroyBody(Body body)
    {
        _world!.Remove(body);
        if (_world.BodyList.Count > 0)
            return;

        // The library's pools decide in which order contacts are solved, so only a new world plays a scene the same again.
        _world = null;
        ForgetContacts();
    }

    internal void Add(PhysicsBody body) => _bodies.Add(body);

    internal void Remove(PhysicsBody body) => _bodies.Remove(body);

    internal void AddPoint(PointCollider point) => _points.Add(point);

    internal void RemovePoint(PointCollider point) => _points.Remove(point);

    internal void Add(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        NoteRearranged();
    }

    internal void Remove(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Remove(collider);
        NoteRearranged();
    }

    internal void Add(Joint joint, NativeJoint native)
    {
        _joints.Add(joint);
        _world!.Add(native);
    }

    internal void Remove(Joint joint, NativeJoint native)
    {
        _joints.Remove(joint);
        _world!.Remove(native);
    }

    internal void Step()
    {
        long began = Stopwatch.GetTimestamp();
        while (_joints.Find(static joint => joint.IsOverloaded) is { } overloaded)
            overloaded.Break();
        if (_world is null)
            return;

        ApplyEffectors();
        _bodies.ForEach(static body => body.BeforeStep());
        StepLibrary(_world);
        _bodies.ForEach(static body => body.AfterStep());

        FindFrozenContacts();
        SweepPoints();
        Dispatch();

        // Last, so that a trigger switched on by a contact finds everything where that contact found it.
        FindTriggerEntries();
        Dispatch();
        Cost?.Layer += Stopwatch.GetElapsedTime(began);
    }

    private void StepLibrary(World world)
    {
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step(FrameClock.PhysicsStep, ref _iterations);
        Cost?.Library += Stopwatch.GetElapsedTime(began);
        Cost?.LibraryBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    private World CreateWorld()
    {
        var world = new World(Gravity.ToNative());
        world.ContactManager.ContactFilter = static (a, b) => ((Collider)a.Tag).MayMeet((Collider)b.Tag);
        world.ContactManager.BeginContact = OnBeginContact;
        world.ContactManager.EndContact = OnEndContact;
        return world;
    }
}
