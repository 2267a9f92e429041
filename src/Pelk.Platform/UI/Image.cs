namespace Pelk.Platform.UI;

/// <summary>Shows a sprite, multiplied by its colour. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(IPainter painter, Rect area, float opacity)
    {
        if (Sprite is null)
            return;

        var ratio = area.Size / Sprite.Bounds.Size;
        var fitted = Graphics.Rect.Around(area.Center, Sprite.Bounds.Size * Math.Min(ratio.X, ratio.Y));
        painter.DrawSprite(Sprite, fitted, Color.Faded(opacity));
    }
}
