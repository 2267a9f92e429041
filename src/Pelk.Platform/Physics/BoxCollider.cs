/*
 * Builds one polygon for a box centred on the collider's offset, passing each corner through
 * toBody so that a turned child keeps its angle.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; init; }

    private protected override IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody)
    {
        var half = Size / 2;
        // Counter-clockwise: size (4, 2) gives (-2, -1), (2, -1), (2, 1), (-2, 1).
        Vector2[] corners = [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];
        return [Native.Polygon(corners.Select(toBody))];
    }
}
