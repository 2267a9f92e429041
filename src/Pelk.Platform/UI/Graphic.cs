namespace Pelk.Platform.UI;

public enum FillMethod
{
    LeftToRight,
    Clockwise,
}

/// <summary>Something drawn in the rectangle of a UI object.</summary>
public abstract class Graphic : Renderer
{
    public UiRect Rect => Object.Rect;

    /// <summary>Keeps the pointer from whatever is behind the rectangle.</summary>
    public bool BlocksPointer { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal sealed override void Draw(in DrawContext context)
    {
        if (FillAmount <= 0)
            return;

        var area = Rect.Bounds;
        bool isPartial = FillAmount < 1;
        if (isPartial)
            ClipToFill(context.Painter, area);
        Draw(context.Painter, area, context.Opacity);
        if (isPartial)
            context.Painter.PopClip();
    }

    protected abstract void Draw(IPainter painter, Rect area, float opacity);

    private void ClipToFill(IPainter painter, Rect area)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            painter.PushWedgeClip(area, FillAmount);
            return;
        }

        painter.PushClip(area with { Size = area.Size * new Vector2(FillAmount, 1) });
    }
}
