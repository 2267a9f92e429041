/*
 * Builds one polygon from the sprite's bounds, read once when the shapes are created, and hands
 * its corners to the body's frame through toBody.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

/// <summary>An octagon around the picture that its object shows when the collider enters the world.</summary>
public sealed class PolygonCollider : Collider
{
    private static readonly Vector2[] Octagon =
        [new(0.2f, 0), new(0.8f, 0), new(1, 0.2f), new(1, 0.6f), new(0.7f, 1), new(0.3f, 1), new(0, 0.6f), new(0, 0.2f)];

    private protected override IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody)
    {
        var renderer = Object.Get<SpriteRenderer>();
        var picture = renderer?.Sprite?.Bounds ?? Rect.Around(Vector2.Zero, Vector2.One);
        // Flipping mirrors about the object's origin, not the picture's middle: a corner at x =
        // -0.6 moves to 0.6.
        var mirror = new Vector2(renderer is { FlipX: true } ? -1 : 1, 1);
        return [Native.Polygon(Octagon.Select(corner => toBody((picture.Min + corner * picture.Size) * mirror)))];
    }
}
