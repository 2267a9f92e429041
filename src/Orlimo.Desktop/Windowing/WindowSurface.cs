using Pelk.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop.Windowing;

/// <summary>Draws on a window's back buffer, whatever size it has by now.</summary>
internal sealed class WindowSurface : IDisposable
{
    // The GPU's picture cache holds about eleven full-colour copies of the game's area on the window.
    private const long TextureBytesPerPixel = 44;
    private const int PatienceOverLimit = 30;

    // A window that is dragged smaller passes through many sizes; the context is made anew once it has kept one this long.
    private const int FramesToSettle = 30;
    private const int ShrinkWorthRenewing = 2;

    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private GRGlInterface _gl;
    private GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (int Width, int Height) _size;
    private int _framesOverLimit;
    private long _largestPixels;
    private int _framesAtThisSize;

    public WindowSurface(GameWindow window, GameFont font)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        _window = window;
        (_gl, _context) = CreateContext();
        _renderer = new FrameRenderer(font, MakeLayer);
    }

    public void Present(Engine engine)
    {
        // A window beyond the limit is on its way back, and its surface is not worth making for a frame or two. One that the
        // system keeps so large is drawn all the same, with the screen no larger than the limit.
        _framesOverLimit = _window.IsWithinLimit ? 0 : _framesOverLimit + 1;
        if (_framesOverLimit is > 0 and <= PatienceOverLimit)
            return;

        if (_size != _window.PixelSize)
            Resize();
        else if (_framesAtThisSize < FramesToSettle && ++_framesAtThisSize == FramesToSettle
            && _largestPixels > Pixels(_size) * ShrinkWorthRenewing)
            RenewContext();

        _renderer.Draw(engine, _canvas!, _size.Width, _size.Height);
        _context.Flush();
        _window.SwapBuffers();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _gl.Dispose();
    }

    // GLX gives an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static HostException TooOld() => new("the OpenGL driver lacks what the game needs to draw.");

    private static long Pixels((int Width, int Height) size) => (long)size.Width * size.Height;

    private static (GRGlInterface Gl, GRContext Context) CreateContext()
    {
        var gl = GRGlInterface.CreateOpenGl(FindFunction) ?? throw TooOld();
        return (gl, GRContext.CreateGl(gl) ?? throw TooOld());
    }

    // Purging Skia's cache is not enough: a software driver keeps the buffers of the window's largest size for as long as the
    // context that drew them lives, 110 MB at 3840 by 3840. Skia uploads the pictures again as the next frames need them.
    private void RenewContext()
    {
        _renderer.ReleaseLayer();
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _gl.Dispose();
        _window.RenewContext();
        (_gl, _context) = CreateContext();
        _largestPixels = 0;
        Resize();
    }

    // Like the back buffer, so that copying it there changes no pixel.
    private SKSurface? MakeLayer(int width, int height) => SKSurface.Create(
        _context, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0, GRSurfaceOrigin.BottomLeft);

    private void Resize()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _size = _window.PixelSize;
        _largestPixels = Math.Max(_largestPixels, Pixels(_size));
        _framesAtThisSize = 0;
        var screen = Vector2.Max(new Letterbox(_size.Width, _size.Height).Area.Size, Screen.Size);

        // The pictures of the old size go now, or a window that has shrunk keeps the memory of its largest size.
        _context.PurgeUnlockedResources(scratchResourcesOnly: false);
        _context.SetResourceCacheLimit((long)(screen.X * screen.Y) * TextureBytesPerPixel);
        var backBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(_size.Width, _size.Height, sampleCount: 0, GameWindow.StencilBits, backBuffer);
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw TooOld();
        _canvas = _surface.Canvas;
    }
}
