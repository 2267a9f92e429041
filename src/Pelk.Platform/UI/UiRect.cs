namespace Pelk.Platform.UI;

/// <summary>
/// The rectangle of a UI object. The anchors are two points of the parent's rectangle, as fractions of it; the rectangle is as
/// large as the space between them plus <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> from them.
/// </summary>
public sealed class UiRect
{
    private static readonly Vector2 Middle = new(0.5f);

    internal UiRect(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect ScreenBounds => Bounds.Transformed(Object.WorldMatrix);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Rect ParentBounds => Object.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(Object.WorldMatrix, out var toLocal) && Bounds.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Centres the rectangle on a point given in its parent's coordinates.</summary>
    internal void CenterOn(Vector2 point) => Object.LocalPosition = point - Bounds.Center;
}
