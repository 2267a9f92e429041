namespace Pelk.Platform.UI;

/// <summary>Shows a sprite, multiplied by its colour. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; init; } = true;

    protected override void Draw(IPainter painter, Rect area, float opacity)
    {
        if (Sprite is null)
            return;

        var ratio = area.Size / Sprite.Bounds.Size;
        var target = KeepsAspect ? Graphics.Rect.Around(area.Center, Sprite.Bounds.Size * Math.Min(ratio.X, ratio.Y)) : area;
        painter.DrawSprite(Sprite, target, Color.Faded(opacity));
    }
}
