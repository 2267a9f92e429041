namespace Pelk.Platform.UI;

/// <summary>A rounded box of its colour, with an optional outline.</summary>
public sealed class Panel : Graphic
{
    public float CornerRadius { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>Makes the box a gradient from its colour at the top to this.</summary>
    public Color? BottomColor { get; set; }

    internal bool HidesScreen(in Matrix3x2 toScreen) =>
        this is { Color.A: >= 1, BottomColor: null or { A: >= 1 }, CornerRadius: 0, OutlineWidth: 0, FillAmount: 1 }
        && toScreen is { M12: 0, M21: 0 }
        && Rect.Bounds.Transformed(toScreen).Intersection(Screen.Bounds) == Screen.Bounds;

    protected override void Draw(IPainter painter, Rect area, float opacity) =>
        painter.DrawBox(
            area, new BoxStyle(Color, CornerRadius, OutlineWidth, OutlineColor) { BottomFill = BottomColor }, opacity);
}
