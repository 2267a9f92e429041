using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

// A scene has about a hundred colliders, so the queries walk the lists: they allocate nothing, may nest, and keep one order.
public sealed partial class PhysicsWorld
{
    // A ray that starts on a surface begins this far along, so that it does not meet the surface again.
    private const float RayClearance = 0.001f;

    /// <summary>The first solid collider of the layers along a ray. One that holds the origin is not found.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        if (direction == Vector2.Zero || distance <= RayClearance)
            return null;

        direction = Vector2.Normalize(direction);
        var (from, to) = (origin + direction * RayClearance, origin + direction * distance);
        var span = Rect.Between(from, to).Inflated(Skin);
        var (nearest, hit) = (float.PositiveInfinity, default(RayHit));
        foreach (var solid in _solids)
        {
            if (layers.Has(solid.Object.Layer) && solid.IsFoundByQueries && span.Overlaps(solid.RoughBounds))
                solid.Raycast(solid.Pose.ToLocal(from), solid.Pose.ToLocal(to), ref nearest, ref hit);
        }

        return float.IsFinite(nearest) ? hit : null;
    }

    /// <summary>
    /// Every collider of the layers that reaches into a circle, triggers included, in a list of the caller's own.
    /// </summary>
    public List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask layers)
    {
        var circle = new CircleShape(radius, density: 0);
        var pose = new nkast.Aether.Physics2D.Common.Transform(center.ToNative(), 0);
        return
        [
            .. _solids.Concat(_triggers)
                .Where(found => layers.Has(found.Object.Layer) && found.IsFoundByQueries && found.TryTouch(circle, pose, out _)),
        ];
    }

    /// <summary>Without a list it stops at the first.</summary>
    internal bool FindContacts(Collider collider, LayerMask layers, List<ContactPoint>? contacts)
    {
        foreach (var solid in _solids)
        {
            if (!layers.Has(solid.Object.Layer) || !collider.TryTouch(solid, out var contact))
                continue;
            if (contacts is null)
                return true;

            contacts.Add(contact);
        }

        return contacts?.Count > 0;
    }
}
