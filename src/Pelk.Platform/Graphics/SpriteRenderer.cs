namespace Pelk.Platform.Graphics;

/// <summary>Draws a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }

    /// <summary>When set, the sprite is repeated over a rectangle of this size, centred on the object.</summary>
    public Vector2? TiledSize { get; set; }

    public Rect WorldBounds => LocalBounds.Transformed(Object.WorldMatrix);

    private Rect LocalBounds => TiledSize is { } size ? Rect.Around(Vector2.Zero, size) : Sprite?.Bounds ?? default;

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;

        if (FlipX)
            context.Painter.SetTransform(Matrix3x2.CreateScale(-1, 1) * context.LocalToScreen);

        if (TiledSize is null)
            context.Painter.DrawSprite(Sprite, LocalBounds, Color.Faded(context.Opacity));
        else
            context.Painter.DrawTiles(Sprite, LocalBounds, Sprite.Bounds.Size, Color.Faded(context.Opacity));
    }
}
