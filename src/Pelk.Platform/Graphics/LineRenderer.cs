/*
 * Keeps a copy of points in world coordinates and strokes them as one line, over a wider glow if
 * one is set.
 */
using System.Runtime.InteropServices;

namespace Pelk.Platform.Graphics;

/// <summary>Draws a line through points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector2> _points = [];

    public float Width { get; init; } = 0.05f;

    /// <summary>The width of a faint halo under the line.</summary>
    public float GlowWidth { get; init; }

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a call to SetPoints.
    /// </summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected internal override void Draw(in DrawContext context)
    {
        const float GlowOpacity = 0.25f;
        if (_points.Count < 2)
            return;

        // The points are already in the world, so the object's own transform is replaced by the
        // view alone.
        context.Painter.SetTransform(context.View);
        if (GlowWidth > 0)
            context.Painter.DrawLine(Points, GlowWidth, Color.Faded(context.Opacity * GlowOpacity));
        context.Painter.DrawLine(Points, Width, Color.Faded(context.Opacity));
    }
}
