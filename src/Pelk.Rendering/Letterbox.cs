namespace Pelk.Rendering;

/// <summary>Where the game's screen lies on a surface of any shape: as large as fits, centred, on whole pixels.</summary>
public readonly struct Letterbox
{
    /// <summary>
    /// The screen is drawn at most this many times its size, 2160 by 3840 pixels, which is as much as a 4K display can show of
    /// it. Beyond that a larger surface costs memory and processor time and shows nothing more.
    /// </summary>
    public const int LargestScale = 4;

    /// <summary>A window's longest useful side, either way round, so that a landscape 4K display can still be filled.</summary>
    public const int LargestSide = Screen.Height * LargestScale;

    public Letterbox(int surfaceWidth, int surfaceHeight)
    {
        var surface = Vector2.Max(Vector2.One, new Vector2(surfaceWidth, surfaceHeight));
        float scale = Math.Min(Math.Min(surface.X / Screen.Width, surface.Y / Screen.Height), LargestScale);
        var size = Vector2.Round(Screen.Size * scale);
        Area = new Rect(Vector2.Truncate((surface - size) / 2), size);
    }

    /// <summary>In the surface's pixels, with y down.</summary>
    public Rect Area { get; }

    public Matrix3x2 ScreenToSurface =>
        new(Area.Width / Screen.Width, 0, 0, -Area.Height / Screen.Height, Area.Min.X, Area.Max.Y);

    /// <summary>The size that a window of this many pixels is brought back to, so that its surface holds no more than bars.</summary>
    public static (int Width, int Height) LimitWindow(int width, int height) =>
        (Math.Min(width, LargestSide), Math.Min(height, LargestSide));

    public Vector2 ToScreen(Vector2 surfacePoint) =>
        new Vector2(surfacePoint.X - Area.Min.X, Area.Max.Y - surfacePoint.Y) / Area.Size * Screen.Size;
}
