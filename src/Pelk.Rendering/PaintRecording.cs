using System.Runtime.InteropServices;

namespace Pelk.Rendering;

/// <summary>What one painter call asked for, and where on the surface it can leave pixels.</summary>
internal struct PaintOp
{
    public PaintKind Kind;
    public Matrix3x2 Transform;
    public Sprite? Sprite;
    public string? Text;
    public Rect Area;
    public Vector2 Size;
    public Color Color;
    public float Value;
    public BoxStyle Box;
    public TextStyle TextStyle;
    public int FirstPoint;
    public int PointCount;

    /// <summary>The innermost clip that holds it, or -1.</summary>
    public int Clip;

    /// <summary>In the surface's pixels, y down, never smaller than what it touches.</summary>
    public Rect Bounds;

    /// <summary>How many frames before this one drew the same call at the same place in the frame.</summary>
    public int SteadyFrames;
}

internal enum PaintKind : byte
{
    Clear,
    Sprite,
    Tiles,
    Box,
    Line,
    Text,
    Clip,
    WedgeClip,
    EndClip,
}

/// <summary>
/// Keeps a frame's painter calls rather than drawing them, so that they can be compared with the last frame's and drawn in
/// parts. A steady frame allocates nothing.
/// </summary>
internal sealed class PaintRecording(SkiaPainter measurer) : IPainter
{
    // Antialiased edges reach into the pixel beyond a shape's own, and a rounded-out bound one more.
    private const float EdgeMargin = 2;

    private readonly List<PaintOp> _ops = [];
    private readonly List<Vector2> _points = [];
    private readonly Stack<int> _clips = new();
    private Matrix3x2 _transform;
    private Matrix3x2 _toSurface;
    private Matrix3x2 _screenToSurface;

    public int Count => _ops.Count;

    public Letterbox Letterbox { get; private set; }

    public ref PaintOp this[int index] => ref CollectionsMarshal.AsSpan(_ops)[index];

    public void Begin(Letterbox letterbox)
    {
        (Letterbox, _screenToSurface) = (letterbox, letterbox.ScreenToSurface);
        _ops.Clear();
        _points.Clear();
        _clips.Clear();
        SetTransform(Matrix3x2.Identity);
    }

    /// <summary>Keeps what another recording holds, reusing this one's room.</summary>
    public void CopyFrom(PaintRecording other)
    {
        Letterbox = other.Letterbox;
        _ops.Clear();
        _ops.AddRange(CollectionsMarshal.AsSpan(other._ops));
        _points.Clear();
        _points.AddRange(CollectionsMarshal.AsSpan(other._points));
    }

    public ReadOnlySpan<Vector2> PointsOf(in PaintOp op) => CollectionsMarshal.AsSpan(_points).Slice(op.FirstPoint, op.PointCount);

    /// <summary>Whether the call is the same as one of another recording, in a clip that is the same too.</summary>
    public bool IsSame(in PaintOp op, PaintRecording other, in PaintOp before) =>
        op.Kind == before.Kind && op.Transform == before.Transform && op.Sprite == before.Sprite
        && string.Equals(op.Text, before.Text, StringComparison.Ordinal) && op.Area == before.Area && op.Size == before.Size
        && op.Color == before.Color && op.Value.Equals(before.Value) && op.Box == before.Box && op.TextStyle == before.TextStyle
        && op.Clip == before.Clip && PointsOf(op).SequenceEqual(other.PointsOf(before));

    public void Clear(Color color) => Add(new PaintOp { Kind = PaintKind.Clear, Color = color }, Letterbox.Area);

    public void SetTransform(in Matrix3x2 localToScreen) =>
        (_transform, _toSurface) = (localToScreen, localToScreen * _screenToSurface);

    public void DrawSprite(Sprite sprite, Rect target, Color tint) =>
        Add(new PaintOp { Kind = PaintKind.Sprite, Sprite = sprite, Area = target, Color = tint }, target.Transformed(_toSurface));

    public void DrawTiles(Sprite sprite, Rect area, Vector2 tileSize, Color tint) => Add(
        new PaintOp { Kind = PaintKind.Tiles, Sprite = sprite, Area = area, Size = tileSize, Color = tint },
        area.Transformed(_toSurface));

    public void DrawBox(Rect area, in BoxStyle style, float opacity) => Add(
        new PaintOp { Kind = PaintKind.Box, Area = area, Box = style, Value = opacity }, area.Transformed(_toSurface));

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (points.IsEmpty)
            return;

        var reach = new Rect(points[0], Vector2.Zero);
        foreach (var point in points)
            reach = reach.Union(new Rect(point, Vector2.Zero));
        var op = new PaintOp
        {
            Kind = PaintKind.Line,
            Value = width,
            Color = color,
            FirstPoint = _points.Count,
            PointCount = points.Length,
        };
        _points.AddRange(points);
        Add(op, reach.Inflated(width / 2).Transformed(_toSurface));
    }

    public void DrawText(string text, Vector2 origin, in TextStyle style, float opacity) => Add(
        new PaintOp { Kind = PaintKind.Text, Text = text, Area = new Rect(origin, Vector2.Zero), TextStyle = style, Value = opacity },
        measurer.TextBounds(text, origin, style).Transformed(_toSurface));

    public void PushClip(Rect area, float cornerRadius = 0)
    {
        Add(new PaintOp { Kind = PaintKind.Clip, Area = area, Value = cornerRadius }, area.Transformed(_toSurface));
        _clips.Push(_ops.Count - 1);
    }

    public void PushWedgeClip(Rect area, float fraction)
    {
        var reach = Rect.Around(area.Center, new Vector2(2 * area.Size.Length()));
        Add(new PaintOp { Kind = PaintKind.WedgeClip, Area = area, Value = fraction }, reach.Transformed(_toSurface));
        _clips.Push(_ops.Count - 1);
    }

    public void PopClip()
    {
        _clips.Pop();
        Add(new PaintOp { Kind = PaintKind.EndClip }, default);
    }

    /// <summary>Makes one call again, as it was made.</summary>
    public void Replay(in PaintOp op, IPainter painter)
    {
        painter.SetTransform(op.Transform);
        switch (op.Kind)
        {
            case PaintKind.Clear:
                painter.Clear(op.Color);
                break;
            case PaintKind.Sprite:
                painter.DrawSprite(op.Sprite!, op.Area, op.Color);
                break;
            case PaintKind.Tiles:
                painter.DrawTiles(op.Sprite!, op.Area, op.Size, op.Color);
                break;
            case PaintKind.Box:
                painter.DrawBox(op.Area, op.Box, op.Value);
                break;
            case PaintKind.Line:
                painter.DrawLine(PointsOf(op), op.Value, op.Color);
                break;
            case PaintKind.Text:
                painter.DrawText(op.Text!, op.Area.Min, op.TextStyle, op.Value);
                break;
            case PaintKind.Clip:
                painter.PushClip(op.Area, op.Value);
                break;
            case PaintKind.WedgeClip:
                painter.PushWedgeClip(op.Area, op.Value);
                break;
            case PaintKind.EndClip:
                painter.PopClip();
                break;
        }
    }

    private void Add(PaintOp op, Rect bounds)
    {
        op.Transform = _transform;
        op.Clip = _clips.Count > 0 ? _clips.Peek() : -1;
        op.Bounds = bounds.Inflated(EdgeMargin);
        _ops.Add(op);
    }
}
