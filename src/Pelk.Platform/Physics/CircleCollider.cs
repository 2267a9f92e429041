/*
 * Builds one circle whose centre is the collider's origin mapped by toBody, which also adds the
 * offset.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody) =>
        [new CircleShape(Radius, density: 1) { Position = toBody(Vector2.Zero).ToNative() }];
}
