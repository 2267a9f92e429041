namespace Pelk.Platform.Graphics;

/// <summary>The screen as the game sees it, whatever the size of the window: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;
    public const float Dpi = 200;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
