using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelk.Platform.Physics;

/// <summary>A thick line through points. It is built from boxes, because the library's own edges ignore their radius.</summary>
public sealed class EdgeCollider : Collider
{
    public required Vector2[] Points { get; init; }

    /// <summary>How far it reaches to either side of the line, and past its ends.</summary>
    public required float EdgeRadius { get; init; }

    private protected override IEnumerable<Shape> CreateShapes(Func<Vector2, Vector2> toBody)
    {
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * EdgeRadius;
            var across = new Vector2(-along.Y, along.X);
            Vector2[] corners = [from - along - across, to + along - across, to + along + across, from - along + across];
            yield return Native.Polygon(corners.Select(toBody));
        }
    }
}
