using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Desktop.Windowing;
using Pelk.Platform.Device;
using Pelk.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// The game's window with no game in it: SDL and Skia set up as the game sets them up, and frames paced as the game paces
/// them, each of them cleared, flushed and swapped. What it spends, any game drawn this way spends before it draws anything.
/// </summary>
internal static unsafe class BareWindow
{
    // What the game asks of the display from its first scene on.
    private static readonly DeviceInfo AsTheGameAsks = new() { IsVerticalSyncOn = false, TargetFrameRate = 60, KeepScreenAwake = true };

    // As the game's surface allows the GPU's picture cache.
    private const long TextureBytesPerPixel = 44;

    private static readonly SKColor Background = new(0x30, 0x40, 0x60);

    /// <summary>Draws until the window is closed or the process ended.</summary>
    /// <param name="busyFrame">Draws this over the clear each frame, when there is one.</param>
    public static void Run(BusyFrame? busyFrame = null)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        using var window = new GameWindow("Orlimo");
        var (width, height) = window.PixelSize;
        using var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal)
            ? 0
            : SDL_GL_GetProcAddress(name)) ?? throw new PlayException("the OpenGL driver cannot be drawn on with Skia.");
        using var context = GRContext.CreateGl(gl) ?? throw new PlayException("the OpenGL driver cannot be drawn on with Skia.");
        var screen = Vector2.Max(new Letterbox(width, height).Area.Size, Screen.Size);
        context.SetResourceCacheLimit((long)(screen.X * screen.Y) * TextureBytesPerPixel);
        using var target = new GRBackendRenderTarget(
            width, height, sampleCount: 0, GameWindow.StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new PlayException("the OpenGL driver cannot be drawn on with Skia.");

        var pacer = new FramePacer();
        float seconds = 0;
        for (long frame = 0; ; frame++)
        {
            seconds += pacer.WaitForFrame(AsTheGameAsks.TargetFrameRate);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return;
            }

            window.Follow(AsTheGameAsks);
            surface.Canvas.Clear(Background);
            busyFrame?.Draw(surface.Canvas, seconds);
            context.Flush();
            window.SwapBuffers();
            if (frame == 0)
                Console.Error.WriteLine(FrameLoop.FirstFrameNotice);
        }
    }
}
