using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Desktop.Windowing;
using Pelk.Orlimo.Playtest.Shots;
using Pelk.Platform.Device;
using Pelk.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>Shows one screen in the game's own window, as the game would, at its frame rate and in real time.</summary>
internal static class ShownScreen
{
    /// <summary>Draws until the process is ended.</summary>
    public static unsafe void Run(Shot shot)
    {
        using var font = new GameFont(GameLauncher.Assets);
        using var window = new GameWindow("Orlimo benchmark");
        using var surface = new WindowSurface(window, font);
        window.Follow(new DeviceInfo { IsVerticalSyncOn = false });
        using var game = new HeadlessGame(shot.Options);
        shot.Arrange(game);

        var pacer = new FramePacer();
        for (long frame = 0; ; frame++)
        {
            pacer.WaitForFrame(HeadlessGame.FramesPerSecond);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return;
            }

            game.Step();
            surface.Present(game.Engine);
            if (frame == 0)
                Console.Error.WriteLine(FrameLoop.FirstFrameNotice);
        }
    }
}
