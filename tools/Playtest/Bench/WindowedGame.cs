using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Desktop.Windowing;
using Pelk.Platform.Device;
using Pelk.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// A game played as the tools play it, drawn in the game's own window, as the game draws: once it is <see cref="IsShown"/>,
/// each frame waits for its turn at the game's frame rate, so that game time runs as real time.
/// </summary>
internal sealed class WindowedGame : HeadlessGame
{
    private readonly GameFont _font;
    private readonly GameWindow _window;
    private readonly WindowSurface _surface;
    private readonly FramePacer _pacer = new();

    public WindowedGame(HeadlessOptions options) : base(options)
    {
        _font = new GameFont(GameLauncher.Assets);
        _window = new GameWindow("Orlimo benchmark");
        _surface = new WindowSurface(_window, _font);
        _window.Follow(new DeviceInfo { IsVerticalSyncOn = false });
    }

    public bool IsShown { get; set; }

    public bool IsClosed { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        _surface.Dispose();
        _window.Dispose();
        _font.Dispose();
    }

    /// <summary>Goes on drawing what there is until the window is closed or the process ended.</summary>
    public void KeepShowing()
    {
        IsShown = true;
        while (!IsClosed)
            Step();
    }

    protected override unsafe void Tick(Engine engine)
    {
        if (!IsShown)
        {
            base.Tick(engine);
            return;
        }

        _pacer.WaitForFrame(FramesPerSecond);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            IsClosed |= next.Type == SDL_EventType.SDL_EVENT_QUIT;

        base.Tick(engine);
        _surface.Present(engine);
    }
}
