using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>Draws the frames of a run, letterboxed, on any Skia canvas: a window's or a bitmap's.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly SKColor Bars = new(0x14, 0x13, 0x22);

    private readonly SkiaPainter _painter;
    private readonly FrameComposer _composer;
    private readonly LayeredFrame? _layers;
    private readonly PaintRecording _frame;
    private readonly PaintRecording _lastFrame;

    /// <param name="font">The game's font.</param>
    /// <param name="makeLayer">
    /// Makes a surface that keeps what stands still between frames, of the given size and like the one drawn on; without it,
    /// every frame is drawn call by call.
    /// </param>
    public FrameRenderer(GameFont font, Func<int, int, SKSurface?>? makeLayer = null)
    {
        _painter = new SkiaPainter(font);
        _frame = new PaintRecording(_painter);
        _lastFrame = new PaintRecording(_painter);
        _layers = makeLayer is null ? null : new LayeredFrame(_painter, makeLayer, Bars);
        _composer = new FrameComposer(_layers is null ? _painter : _frame);
    }

    /// <summary>Whether the last frame was drawn over an image of what stands still under everything.</summary>
    public bool UsedLayerUnder => _layers?.UsedUnder ?? false;

    /// <summary>How many images of what stands still the last frame laid over what moves.</summary>
    public int LayersOver => _layers?.Overlays ?? 0;

    /// <summary>How many times an image of what stands still has been drawn anew.</summary>
    public int LayerRedraws => _layers?.Redraws ?? 0;

    public void Draw(Engine engine, SKCanvas canvas, int width, int height)
    {
        if (_layers is not null)
        {
            DrawLayered(engine, canvas, width, height);
            return;
        }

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

    /// <summary>Lets go of what lives in the GPU context, before the context ends.</summary>
    public void ReleaseLayer() => _layers?.Forget();

    public void Dispose()
    {
        _layers?.Dispose();
        _painter.Dispose();
    }

    private void DrawLayered(Engine engine, SKCanvas canvas, int width, int height)
    {
        var letterbox = new Letterbox(width, height);
        _frame.Begin(letterbox);
        _composer.Draw(engine);
        bool isSameSurface = _lastFrame.Letterbox.Area == letterbox.Area;
        for (int i = 0; i < _frame.Count; i++)
        {
            ref var op = ref _frame[i];
            op.SteadyFrames = isSameSurface && i < _lastFrame.Count && _frame.IsSame(op, _lastFrame, _lastFrame[i])
                ? _lastFrame[i].SteadyFrames + 1
                : 0;
        }

        _layers!.Draw(_frame, canvas, width, height);
        _lastFrame.CopyFrom(_frame);
    }
}
