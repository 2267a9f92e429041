using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>One sprite at one size, with the shader that tiles it made on first use.</summary>
internal sealed class SpriteRaster(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private SKShader? _tiles;

    public SKImage Image => image;
    public Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>The image repeated without end. Sampling wraps round, so the tiles have no seams.</summary>
    public SKShader Tiles => _tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    public void Dispose()
    {
        _tiles?.Dispose();
        image.Dispose();
    }
}
