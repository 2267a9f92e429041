using Pelk.Orlimo.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// SDL and Skia alone, drawing a frame as busy as the game's busiest: the memory and processor time that any game drawn
/// this way spends before it does anything of its own.
/// </summary>
internal static unsafe class BareWindow
{
    private const int Width = 540;
    private const int Height = 960;
    private const int FrameRate = 60;
    private const int Sprites = 300;
    private const int Panels = 30;
    private const int Texts = 40;
    private const int Pictures = 12;
    private const int PictureSide = 96;

    /// <summary>Draws until the process is ended.</summary>
    /// <param name="fontFile">The letters of the labels.</param>
    public static void Run(string fontFile)
    {
        // As the game's window does.
        NativeHeap.ReturnLargeBlocksWhenFreed();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlayException($"there is no display: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare window", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new PlayException($"OpenGL is not available: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(0);
        using var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : SDL_GL_GetProcAddress(name))!;
        using var context = GRContext.CreateGl(gl)!;
        using var target = new GRBackendRenderTarget(
            Width, Height, sampleCount: 0, stencilBits: 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)!;
        using var scene = new BusyFrame(fontFile);
        var (pacer, counter) = (new FramePacer(), new FrameCounter());
        for (long frame = 0; ; frame++)
        {
            pacer.WaitForFrame(FrameRate);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return;
            }

            scene.Draw(surface.Canvas, frame / (float)FrameRate);
            context.Flush();
            SDL_GL_SwapWindow(window);
            counter.Count();
            if (frame == 0)
                Console.Error.WriteLine(FrameLoop.FirstFrameNotice);
        }
    }

    /// <summary>Moving sprites over a few pictures, outlined panels and outlined labels, whose letters are shaped once.</summary>
    private sealed class BusyFrame : IDisposable
    {
        private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

        private readonly SKImage[] _pictures;
        private readonly SKTypeface _typeface;
        private readonly SKTextBlob[] _labels;
        private readonly SKPaint _fill = new() { IsAntialias = true };
        private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };

        public BusyFrame(string fontFile)
        {
            _pictures = [.. Enumerable.Range(0, Pictures).Select(Picture)];
            _typeface = SKTypeface.FromFile(fontFile) ?? throw new PlayException($"{fontFile} is not a font");
            using var font = new SKFont(_typeface, 18);
            _labels = [.. Enumerable.Range(0, Texts).Select(i => SKTextBlob.Create($"Label {i}: 1234", font)!)];
        }

        public void Draw(SKCanvas canvas, float seconds)
        {
            canvas.Clear(new SKColor(0x30, 0x40, 0x60));
            for (int i = 0; i < Sprites; i++)
            {
                float angle = seconds + i * 0.37f;
                float x = (i * 53 % Width) + 30 * MathF.Cos(angle), y = (i * 97 % Height) + 30 * MathF.Sin(angle);
                canvas.DrawImage(_pictures[i % Pictures], SKRect.Create(x - 24, y - 24, 48, 48), Sampling);
            }

            for (int i = 0; i < Panels; i++)
            {
                var panel = SKRect.Create(20 + (i % 3) * 170, 20 + (i / 3) * 92, 160, 80);
                (_fill.Color, _stroke.Color) = (new SKColor(0xF0, 0xE0, 0xC0, 0xE0), new SKColor(0x60, 0x30, 0x10));
                canvas.DrawRoundRect(panel, 12, 12, _fill);
                canvas.DrawRoundRect(panel, 12, 12, _stroke);
            }

            for (int i = 0; i < Texts; i++)
            {
                // Two lines in each panel of the outer columns.
                float x = 30 + (i % 4 / 2) * 340, y = 50 + (i / 4) * 92 + (i % 2) * 30 + 2 * MathF.Sin(seconds + i);
                _stroke.Color = SKColors.Black;
                canvas.DrawText(_labels[i], x, y, _stroke);
                _fill.Color = SKColors.White;
                canvas.DrawText(_labels[i], x, y, _fill);
            }
        }

        public void Dispose()
        {
            foreach (var owned in (IDisposable[])[.. _pictures, .. _labels, _typeface, _fill, _stroke])
                owned.Dispose();
        }

        private static SKImage Picture(int index)
        {
            using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide));
            using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsv(index * 360f / Pictures, 70, 90) };
            surface.Canvas.DrawCircle(PictureSide / 2f, PictureSide / 2f, PictureSide / 2f - 4, paint);
            paint.Color = SKColors.White.WithAlpha(0x80);
            surface.Canvas.DrawRect(PictureSide / 4f, PictureSide / 4f, PictureSide / 2f, PictureSide / 8f, paint);
            return surface.Snapshot();
        }
    }
}
