/*
 * Translates vectors, boxes and polygons between the platform's types and the physics library's,
 * and wraps the library's narrow-phase and ray tests. Touch works on two posed shapes, while
 * Raycast expects a ray already in the shape's coordinates. Both report success by their return
 * value, and their out values count only when it is true.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Narrowphase = nkast.Aether.Physics2D.Collision.Collision;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Pelk.Platform.Physics;

/// <summary>Conversions to and from the physics library, and its shape tests in forms that do not allocate.</summary>
internal static class Native
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    public static Rect ToRect(this AABB box) => new(box.LowerBound.ToVector(), (box.UpperBound - box.LowerBound).ToVector());

    /// <summary>
    /// The density only gives the library proportions to work from: PhysicsBody.RestoreMass
    /// afterwards scales a dynamic body to its own mass.
    /// </summary>
    public static PolygonShape Polygon(IEnumerable<Vector2> corners) => new(new Vertices(corners.Select(ToNative)), density: 1);

    /// <summary>Whether two shapes touch; if so, where, and the normal of <paramref name="b"/> there.</summary>
    public static bool Touch(Shape a, Transform poseA, Shape b, Transform poseB, out Vector2 point, out Vector2 normal)
    {
        // The library tests this mix only with the polygon first. The swapped call returns the
        // normal of the circle, so it is negated to be that of the polygon.
        if (a is CircleShape && b is PolygonShape)
        {
            bool touches = Touch(b, poseB, a, poseA, out point, out normal);
            normal = -normal;
            return touches;
        }

        var manifold = default(Manifold);
        // After the swap above, a circle here means that both are circles, so the cast of b holds.
        if (a is CircleShape circle)
            Narrowphase.CollideCircles(ref manifold, circle, ref poseA, (CircleShape)b, ref poseB);
        else if (b is CircleShape other)
            Narrowphase.CollidePolygonAndCircle(ref manifold, (PolygonShape)a, ref poseA, other, ref poseB);
        else
            Narrowphase.CollidePolygons(ref manifold, (PolygonShape)a, ref poseA, (PolygonShape)b, ref poseB);

        // The library's normal runs from a to b. With a on the left of b it is (1, 0), and
        // negating it gives (-1, 0), pointing out of b.
        ContactSolver.WorldManifold.Initialize(
            ref manifold, ref poseA, a.Radius, ref poseB, b.Radius, out var fromA, out var points);
        (point, normal) = (points[0].ToVector(), -fromA.ToVector());
        return manifold.PointCount > 0;
    }

    /// <summary>Casts a ray given in the shape's own coordinates. One that starts inside finds nothing.</summary>
    public static bool Raycast(Shape shape, Vector2 from, Vector2 to, out float fraction, out Vector2 normal)
    {
        // A maximum of 1 ends the ray at its second point: from (0, 0) to (8, 0), a fraction of
        // 0.25 is a hit at (2, 0).
        var ray = new RayCastInput { Point1 = from.ToNative(), Point2 = to.ToNative(), MaxFraction = 1 };
        var identity = Transform.Identity;
        bool hits = shape.RayCast(out var hit, ref ray, ref identity, childIndex: 0);
        (fraction, normal) = (hit.Fraction, hit.Normal.ToVector());
        return hits;
    }
}
