namespace Pelk.Rendering;

/// <summary>Where the game's screen lies on a surface of any shape: as large as fits, centred, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(int surfaceWidth, int surfaceHeight)
    {
        var surface = Vector2.Max(Vector2.One, new Vector2(surfaceWidth, surfaceHeight));
        var size = Vector2.Round(Screen.Size * Math.Min(surface.X / Screen.Width, surface.Y / Screen.Height));
        Area = new Rect(Vector2.Truncate((surface - size) / 2), size);
    }

    /// <summary>In the surface's pixels, with y down.</summary>
    public Rect Area { get; }

    public Matrix3x2 ScreenToSurface =>
        new(Area.Width / Screen.Width, 0, 0, -Area.Height / Screen.Height, Area.Min.X, Area.Max.Y);

    public Vector2 ToScreen(Vector2 surfacePoint) =>
        new Vector2(surfacePoint.X - Area.Min.X, Area.Max.Y - surfacePoint.Y) / Area.Size * Screen.Size;
}
