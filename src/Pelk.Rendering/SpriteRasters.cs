namespace Pelk.Rendering;

/// <summary>
/// Sprites as images, each a little larger than it is on the display, so that plain linear sampling keeps it sharp.
/// </summary>
internal sealed class SpriteRasters : IDisposable
{
    private const int BudgetInScreens = 5;
    private const float StepsPerDoubling = 2;
    private const float SmallestSide = 8;
    private const float LargestSide = 4096;

    private readonly BoundedCache<(Sprite Sprite, int Step), SpriteRaster> _cache =
        new(key => Rasterise(key.Sprite, key.Step), budget: 0, raster => raster.Image.Width * raster.Image.Height);

    private float _largestSide;
    private float _largestArea;

    /// <summary>Only rays and glows are larger than the screen, and they bear stretching.</summary>
    /// <param name="screen">The size of the game's screen on the display.</param>
    public void BeginFrame(Vector2 screen)
    {
        _largestSide = Math.Clamp(screen.Y, SmallestSide, LargestSide);
        _largestArea = screen.X * screen.Y;
        _cache.Budget = (long)(_largestArea * BudgetInScreens);
    }

    /// <param name="sprite">The drawing.</param>
    /// <param name="pixels">Its size on the display.</param>
    public SpriteRaster Get(Sprite sprite, Vector2 pixels)
    {
        var size = sprite.Bounds.Size;
        float scale = Math.Min(Math.Max(pixels.X / size.X, pixels.Y / size.Y), MathF.Sqrt(_largestArea / (size.X * size.Y)));
        float longestSide = scale * Math.Max(size.X, size.Y);
        int step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(longestSide, SmallestSide, _largestSide)) * StepsPerDoubling);

        // The next size up looks as good, and saves a sprite that shrinks or pulses from being rasterised again.
        return _cache[(sprite, _cache.Contains((sprite, step + 1)) ? step + 1 : step)];
    }

    public void EndFrame() => _cache.EndFrame();

    public void Dispose() => _cache.Dispose();

    private static SpriteRaster Rasterise(Sprite sprite, int step)
    {
        var size = sprite.Bounds.Size;
        var pixels = Vector2.Max(
            Vector2.One, Vector2.Round(size / Math.Max(size.X, size.Y) * MathF.Pow(2, step / StepsPerDoubling)));
        return new SpriteRaster(SvgDrawings.Rasterise(sprite.FilePath, (int)pixels.X, (int)pixels.Y));
    }
}
