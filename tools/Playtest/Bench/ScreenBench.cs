using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop.Windowing;
using Pelk.Orlimo.Playtest.Shots;
using Pelk.Platform.Device;
using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>A screen that could not be reached has no figures.</summary>
internal sealed record ScreenCost(string Name, double? Milliseconds, double? Bytes);

/// <summary>Shows screens in the game's own window, and measures whole frames: logic, drawing and the swap of buffers.</summary>
internal static class ScreenBench
{
    private const int WarmUpFrames = 3;
    private const int MeasuredFrames = 61;

    /// <summary>The median frame of each.</summary>
    public static List<ScreenCost> Measure(IEnumerable<Shot> shots)
    {
        // Mesa's switch for drawing without the graphics card.
        SDL.SDL3.SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", overwrite: 1);
        using var font = new GameFont(GameLauncher.Assets);
        using var window = new GameWindow("Orlimo benchmark");
        using var surface = new WindowSurface(window, font);
        if (window.PixelSize != (Screen.Width, Screen.Height))
            throw new PlayException($"the display gives a window of {window.PixelSize}, not of {Screen.Width}x{Screen.Height}.");

        window.Follow(new DeviceInfo { IsVerticalSyncOn = false });
        return [.. shots.Select(shot => Measure(shot, surface))];
    }

    private static ScreenCost Measure(Shot shot, WindowSurface surface)
    {
        // Each game opens the font anew, and the cache would keep every copy.
        SKGraphics.PurgeFontCache();
        using var game = new MeteredGame(shot.Options);
        try
        {
            shot.Arrange(game);
        }
        catch (PlayException)
        {
            return new(shot.Name, Milliseconds: null, Bytes: null);
        }

        var frames = game.Measure(() => game.Step(WarmUpFrames + MeasuredFrames), surface.Present)[WarmUpFrames..];
        return new(shot.Name, frames.Percentile(50, frame => frame.Milliseconds), frames.Percentile(50, frame => frame.Bytes));
    }
}
