using System.Diagnostics;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop;

/// <summary>Spaces the frames evenly. A late frame is not made up for with hurried ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    /// <param name="frameRate">Zero or less means no limit.</param>
    public float WaitForFrame(int frameRate)
    {
        _due += frameRate > 0 ? TimeSpan.FromSeconds(1.0 / frameRate) : TimeSpan.Zero;
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        else
            _due -= early;

        (var before, _lastFrame) = (_lastFrame, _watch.Elapsed);
        return (float)(_lastFrame - before).TotalSeconds;
    }
}
