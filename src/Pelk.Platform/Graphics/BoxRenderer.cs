namespace Pelk.Platform.Graphics;

/// <summary>Draws a rounded box of <see cref="Renderer.Color"/>, centred on an object in the world.</summary>
public sealed class BoxRenderer : Renderer
{
    public required Vector2 Size { get; init; }
    public float CornerRadius { get; init; }
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; }

    protected internal override void Draw(in DrawContext context) => context.Painter.DrawBox(
        Rect.Around(Vector2.Zero, Size), new BoxStyle(Color, CornerRadius, OutlineWidth, OutlineColor), context.Opacity);
}
