using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Pelk.Platform.Physics;

/// <summary>
/// A shape in the physics world. It belongs to the nearest body on or above its object; without one it stays where the object
/// was when it was enabled. The object's scale is ignored.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<Fixture> _fixtures = [];
    private Body? _native;
    private Pose _staticPose;

    public Vector2 Offset { get; init; }

    /// <summary>
    /// A trigger stops nothing, has no weight, and tells of whatever comes to overlap it, frozen and asleep included.
    /// </summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.6f;
    public PhysicsBody? Body { get; private set; }

    /// <summary>The upright rectangle around it in the world; empty while it is out of the world.</summary>
    public Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var shape in Shapes)
            {
                var pose = _native!.GetTransform();
                shape.ComputeAABB(out var box, ref pose, childIndex: 0);
                var tight = box.ToRect().Inflated(shape is PolygonShape ? -shape.Radius : 0);
                bounds = bounds?.Union(tight) ?? tight;
            }

            return bounds ?? new Rect(Object.Position, Vector2.Zero);
        }
    }

    internal Shape[] Shapes { get; private set; } = [];
    internal Pose Pose => Body?.Pose ?? _staticPose;
    internal Pose PoseBeforeStep => Body?.PoseBeforeStep ?? _staticPose;
    internal bool IsInWorld => _native is not null;
    internal bool IsFoundByQueries => Body?.IsFoundByQueries ?? true;
    internal HashSet<Collider>? Ignored { get; private set; }

    /// <summary>Holds it in the coordinates of its body, however that is turned.</summary>
    private float Reach { get; set; }

    private Rect StaticBounds { get; set; }

    /// <summary>Holds the collider, and is cheap to ask for.</summary>
    internal Rect RoughBounds => Body is null ? StaticBounds : Rect.Around(Body.Pose.Position, new Vector2(2 * Reach));

    /// <summary>Lets the two pass through each other from now on.</summary>
    public void Ignore(Collider other)
    {
        (Ignored ??= []).Add(other);
        (other.Ignored ??= []).Add(this);

        // Changing a filter value is the only way to make the library ask again about the contacts it has.
        foreach (var fixture in _fixtures)
        {
            fixture.CollisionGroup = 1;
            fixture.CollisionGroup = 0;
        }

        Engine.Physics.NoteRearranged();
    }

    /// <summary>Whether the two meet right now. It needs no step to have run.</summary>
    public bool IsTouching(Collider other) => TryTouch(other, out _);

    public bool IsTouchingLayers(LayerMask layers) => Engine.Physics.FindContacts(this, layers, contacts: null);

    /// <summary>Replaces the list's content with a point for every solid collider that it meets right now.</summary>
    public void GetContacts(List<ContactPoint> contacts)
    {
        contacts.Clear();
        Engine.Physics.FindContacts(this, LayerMask.All, contacts);
    }

    internal bool MayMeet(Collider other) =>
        Body != other.Body && Accepts(other) && other.Accepts(this) && Ignored?.Contains(other) != true;

    internal bool TryTouch(Collider other, out ContactPoint contact)
    {
        contact = default;
        if (_native is null || !RoughBounds.Overlaps(other.RoughBounds) || !MayMeet(other))
            return false;

        foreach (var shape in Shapes)
        {
            if (other.TryTouch(shape, _native.GetTransform(), out contact))
                return true;
        }

        return false;
    }

    internal bool TryTouch(Shape shape, nkast.Aether.Physics2D.Common.Transform pose, out ContactPoint contact)
    {
        foreach (var own in Shapes)
        {
            if (Native.Touch(shape, pose, own, _native!.GetTransform(), out var point, out var normal))
            {
                contact = new ContactPoint(point, normal, this);
                return true;
            }
        }

        contact = default;
        return false;
    }

    /// <summary>
    /// Casts a ray given in the coordinates of the body, and keeps a hit only if it is nearer than the fraction.
    /// </summary>
    internal bool Raycast(Vector2 from, Vector2 to, ref float nearest, ref RayHit hit)
    {
        bool isHit = false;
        foreach (var shape in Shapes)
        {
            if (Native.Raycast(shape, from, to, out float fraction, out var normal) && fraction < nearest)
                (isHit, nearest, hit) = (true, fraction,
                    new RayHit(this, Pose.ToWorld(Vector2.Lerp(from, to, fraction)), Pose.Turn(normal)));
        }

        return isHit;
    }

    internal virtual void Attach()
    {
        if (_native is not null)
            return;

        _staticPose = Pose.Of(Object);
        _native = Body?.Native ?? Engine.Physics.CreateBody(_staticPose);
        bool isOnChild = Body is not null && Body.Object != Object;
        Shapes = [.. CreateShapes(point => isOnChild ? Pose.ToLocal(Object.ToWorld(point + Offset)) : point + Offset)];
        StaticBounds = Bounds.Inflated(PhysicsWorld.Skin);
        Reach = Shapes.Max(ReachOf) + PhysicsWorld.Skin;
        foreach (var shape in IsTrigger ? [] : Shapes)
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction };
            _fixtures.Add(fixture);
            _native.Add(fixture);
        }

        Body?.RestoreMass();
        Engine.Physics.Add(this);
    }

    internal virtual void Detach()
    {
        if (_native is not { } native)
            return;

        _fixtures.ForEach(native.Remove);
        _fixtures.Clear();
        (_native, Shapes) = (null, []);
        Engine.Physics.Remove(this);
        Body?.RestoreMass();
        if (Body is null)
            Engine.Physics.DestroyBody(native);
    }

    /// <param name="toBody">Maps a point of the collider into the coordinates of its body.</param>
    private protected abstract IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody);

    protected internal override void OnEnable()
    {
        Body = Object.GetInParents<PhysicsBody>();
        if (Body is null)
            Attach();
        else
            Body.Add(this);
    }

    protected internal override void OnDisable()
    {
        Detach();
        Body?.Remove(this);
    }

    private static float ReachOf(Shape shape) => shape is CircleShape circle
        ? circle.Position.Length() + circle.Radius
        : ((PolygonShape)shape).Vertices.Max(corner => corner.Length());

    private bool Accepts(Collider other) =>
        Body is null || (Body.CollidesWith.Has(other.Object.Layer) && (Body.Group is null || Body.Group != other.Body?.Group));
}
