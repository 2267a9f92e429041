using System.Diagnostics;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>What a window's process held at its peak, and how many processors it kept busy once it had settled.</summary>
internal readonly record struct WindowCost(double PeakMegabytes, double ProcessorPercent);

/// <summary>Starts a program that draws in a window, and watches it from outside, as the system sees it.</summary>
internal static class WindowMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    /// <param name="start">The program. Its standard error is read here.</param>
    /// <param name="ready">A line on its standard error after which it shows what is to be measured.</param>
    /// <exception cref="PlayException">The program ended, or never printed the line.</exception>
    public static WindowCost Measure(ProcessStartInfo start, string ready)
    {
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;

        // Mesa's switch for drawing without the graphics card, so that every window is drawn alike.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var process = Process.Start(start) ?? throw new PlayException($"{start.FileName} did not start.");
        var isReady = new ManualResetEventSlim();
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(ready, StringComparison.Ordinal) == true)
                isReady.Set();
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            if (!isReady.Wait(Patience) || process.HasExited)
                throw new PlayException($"{Path.GetFileName(start.FileName)} {string.Join(' ', start.ArgumentList)} did not get to \"{ready}\".");

            Thread.Sleep(Settling);
            process.Refresh();
            var (before, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Watched);
            process.Refresh();
            if (process.HasExited)
                throw new PlayException($"{Path.GetFileName(start.FileName)} ended while it was measured.");

            double busy = (process.TotalProcessorTime - before) / watch.Elapsed;
            return new(process.PeakWorkingSet64 / 1e6, busy * 100);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
