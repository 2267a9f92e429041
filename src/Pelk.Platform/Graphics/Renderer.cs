namespace Pelk.Platform.Graphics;

/// <param name="View">Maps the world to the screen.</param>
/// <param name="LocalToScreen">Maps the object to the screen; the painter is already set to it.</param>
/// <param name="Opacity">What the canvas groups above the object leave of it.</param>
public readonly record struct DrawContext(IPainter Painter, Matrix3x2 View, Matrix3x2 LocalToScreen, float Opacity);

/// <summary>A component that draws. Under a canvas it is drawn in tree order; in the world, by <see cref="Order"/>.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is nearer. Equals are drawn in tree order.</summary>
    public int Order { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(in DrawContext context);
}
