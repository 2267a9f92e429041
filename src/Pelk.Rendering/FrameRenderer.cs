using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>Draws the frames of a run, letterboxed, on any Skia canvas: a window's or a bitmap's.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly SKColor Bars = new(0x14, 0x13, 0x22);

    private readonly SkiaPainter _painter;
    private readonly FrameComposer _composer;

    public FrameRenderer(GameFont font)
    {
        _painter = new SkiaPainter(font);
        _composer = new FrameComposer(_painter);
    }

    public void Draw(Engine engine, SKCanvas canvas, int width, int height)
    {
        canvas.Clear(Bars);
        _painter.Begin(canvas, new Letterbox(width, height));
        try
        {
            _composer.Draw(engine);
        }
        finally
        {
            _painter.End();
        }
    }

    /// <summary>The caller disposes the bitmap.</summary>
    public SKBitmap DrawBitmap(Engine engine, int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(engine, canvas, width, height);
        return bitmap;
    }

    public void Dispose() => _painter.Dispose();
}
