using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

/// <summary>
/// The tip of a fast body that is moved with <see cref="PhysicsBody.MoveTo"/>. It pushes nothing and cannot tunnel: each step it
/// reports the first solid collider on its way to its own object's <see cref="IContactHandler"/>s, and stops there.
/// </summary>
public sealed class PointCollider : Collider
{
    // Further than any collider moves in a step.
    private const float SweepMargin = 2;

    private Collider? _lastHit;
    private bool _hasMoved;

    internal override void Attach() => Engine.Physics.AddPoint(this);

    internal override void Detach() => Engine.Physics.RemovePoint(this);

    internal ContactNotice? Sweep(List<Collider> solids)
    {
        var (from, to) = (PoseBeforeStep.Position, Pose.Position);
        var found = _hasMoved ? null : FindBuried(solids, from, to);
        found ??= FindOnPath(solids, from, to);
        (_hasMoved, _lastHit) = (true, found?.Collider);
        if (found is not { } hit)
            return null;

        Body!.Position = hit.Point;
        var relativeVelocity = (hit.Collider.Body?.Velocity ?? Vector2.Zero) - (to - from) / FrameClock.PhysicsStep;
        return new(NoticeKind.ContactBegan, this, hit.Collider, relativeVelocity, new(hit.Point, hit.Normal, hit.Collider));
    }

    private protected override IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody) => [];

    /// <summary>A point that starts inside a wall has hit it; a ray would leave on the far side unnoticed.</summary>
    private RayHit? FindBuried(List<Collider> solids, Vector2 from, Vector2 to)
    {
        var identity = nkast.Aether.Physics2D.Common.Transform.Identity;
        foreach (var solid in solids)
        {
            var local = solid.PoseBeforeStep.ToLocal(from).ToNative();
            foreach (var shape in solid.Shapes)
            {
                if (shape.TestPoint(ref identity, ref local) && MayMeet(solid))
                    return new RayHit(solid, from, from == to ? Vector2.UnitY : Vector2.Normalize(from - to));
            }
        }

        return null;
    }

    /// <summary>Each ray is cast in the frame of the collider, so that a limb flying across the way is met too.</summary>
    private RayHit? FindOnPath(List<Collider> solids, Vector2 from, Vector2 to)
    {
        var path = Rect.Between(from, to).Inflated(SweepMargin);
        var (nearest, hit) = (float.PositiveInfinity, default(RayHit));
        foreach (var solid in solids)
        {
            if (solid != _lastHit && path.Overlaps(solid.RoughBounds) && MayMeet(solid))
                solid.Raycast(solid.PoseBeforeStep.ToLocal(from), solid.Pose.ToLocal(to), ref nearest, ref hit);
        }

        return float.IsFinite(nearest) ? hit : null;
    }
}
