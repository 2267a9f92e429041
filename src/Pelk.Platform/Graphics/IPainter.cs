namespace Pelk.Platform.Graphics;

/// <summary>A rounded box. Its outline is drawn inside its rectangle.</summary>
public readonly record struct BoxStyle(Color Fill, float CornerRadius = 0, float OutlineWidth = 0, Color Outline = default)
{
    /// <summary>Turns the fill into a gradient from <see cref="Fill"/> at the top to this.</summary>
    public Color? BottomFill { get; init; }
}

/// <summary>The outline reaches <paramref name="OutlineWidth"/> beyond the letters.</summary>
public readonly record struct TextStyle(float Size, Color Fill, float OutlineWidth, Color Outline);

/// <summary>The drawing operations a host provides. Coordinates are local to the current transform, with y up.</summary>
public interface IPainter
{
    void Clear(Color color);

    /// <summary>Sets the map from local coordinates to the <see cref="Screen"/>. Clips stay where they were pushed.</summary>
    void SetTransform(in Matrix3x2 localToScreen);

    /// <summary>Stretches the drawing over the target, multiplied by the tint.</summary>
    void DrawSprite(Sprite sprite, Rect target, Color tint);

    /// <summary>Repeats the drawing over the area, starting at its top left corner.</summary>
    void DrawTiles(Sprite sprite, Rect area, Vector2 tileSize, Color tint);

    void DrawBox(Rect area, in BoxStyle style, float opacity);

    /// <summary>Strokes a line through the points, with round ends and joins.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color);

    /// <summary>Draws one line of text from the left end of its baseline.</summary>
    void DrawText(string text, Vector2 origin, in TextStyle style, float opacity);

    void PushClip(Rect area, float cornerRadius = 0);

    /// <summary>Clips to a part of a turn about the area's centre, clockwise from twelve o'clock.</summary>
    void PushWedgeClip(Rect area, float fraction);

    void PopClip();
}

/// <summary>The measurements of the game's font.</summary>
public interface ITextMeasurer
{
    /// <summary>The height of a capital letter at size 1.</summary>
    float CapHeight { get; }

    /// <summary>The width of a line at size 1.</summary>
    float Measure(string text);
}
