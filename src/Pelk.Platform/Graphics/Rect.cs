/*
 * Holds upright rectangles as a corner and a size, with y up. Between sorts its corners, so its
 * size is never negative, while the constructor takes any size as given.
 */
namespace Pelk.Platform.Graphics;

/// <summary>An upright rectangle from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that only touch do not overlap, although Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Without an overlap the result has no area.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans of 0 to 1 and 3 to 4 give a start of 3 and a width of -2, raised to 0.
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // One diagonal is not enough: a unit square turned by 45 degrees has it upright, with no
        // width, and the other two corners supply the 1.41.
        var diagonal = Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        return diagonal.Union(
            Between(Vector2.Transform(new(Min.X, Max.Y), matrix), Vector2.Transform(new(Max.X, Min.Y), matrix)));
    }
}
