using Pelk.Platform.Device;
using Pelk.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL context. SDL runs for as long as it is open.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private SDL_GLContextState* _context;
    private (bool VerticalSync, bool KeepAwake)? _followed;

    /// <param name="isHidden">The window stays off the screen, with its context ready, until <see cref="Show"/>.</param>
    public GameWindow(string title, bool isHidden = false)
    {
        StartVideo(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = InitialSize();
        _window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, isHidden ? Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new HostException($"OpenGL is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        int largest = (int)(Letterbox.LargestSide / Math.Max(SDL_GetWindowPixelDensity(_window), 1));
        SDL_SetWindowMaximumSize(_window, largest, largest);
    }

    /// <summary>On a high-density display this is more than the window's size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the window has no more pixels than are worth drawing.</summary>
    public bool IsWithinLimit => PixelSize == Letterbox.LimitWindow(PixelSize.Width, PixelSize.Height);

    /// <summary>
    /// Brings the window back within the limit. Without a window manager, or with one that ignores the largest size, a window
    /// can be made any size at all, and its surface would cost memory and processor time for nothing but bars.
    /// </summary>
    public void KeepWithinLimit()
    {
        var (width, height) = PixelSize;
        var (limitedWidth, limitedHeight) = Letterbox.LimitWindow(width, height);
        if ((limitedWidth, limitedHeight) == (width, height))
            return;

        float density = Math.Max(SDL_GetWindowPixelDensity(_window), 1);
        SDL_SetWindowSize(_window, (int)(limitedWidth / density), (int)(limitedHeight / density));
    }

    /// <summary>Maps a point of the window to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        return new Letterbox(width, height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        using var image = SvgDrawings.Rasterise(sprite.FilePath, Side, Side);
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (icon is null)
            return; // The window keeps the system's icon.

        image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Applies what the game asks of the display.</summary>
    public void Follow(DeviceInfo device)
    {
        var wanted = (device.IsVerticalSyncOn, device.KeepScreenAwake);
        if (_followed == wanted)
            return;

        _followed = wanted;
        SDL_GL_SetSwapInterval(device.IsVerticalSyncOn ? 1 : 0);
        _ = device.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Show() => SDL_ShowWindow(_window);

    public void SwapBuffers() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// Replaces the OpenGL context with a new one, which is current from now on. Whatever the old one held goes with it, and
    /// what was asked of the display is asked again.
    /// </summary>
    public void RenewContext()
    {
        SDL_GL_DestroyContext(_context);
        _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new HostException($"OpenGL is not available: {SDL_GetError()}");

        _followed = null;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Through XInput2 a quick click, such as a touchpad's, arrives twice under a window manager that grabs the buttons.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Left to itself, SDL falls back on drivers whose windows nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"there is no display to open a window on: {SDL_GetError()}");
    }

    private static Vector2 InitialSize()
    {
        const float TitleBar = 40;
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Screen.Width, room.h / (Screen.Height + TitleBar)));
        return Vector2.Round(Screen.Size * scale);
    }
}
