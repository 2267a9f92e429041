using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>What a window's process held at its peak, how often it drew, and what each drawn frame cost the processors.</summary>
internal readonly record struct WindowCost(double PeakMegabytes, double FramesPerSecond, double ProcessorMilliseconds);

/// <summary>
/// Starts a program that draws in a window, and watches it from outside, as the system sees it: its processor time and memory
/// from the system, the frames it drew from its <see cref="FrameCounter"/>.
/// </summary>
internal static class WindowMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Answering = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    /// <param name="start">The program. Its standard streams are taken here.</param>
    /// <param name="ready">A line on its standard error after which it shows what is to be measured.</param>
    /// <param name="done">
    /// A line on its standard error that ends what is measured, which then begins at <paramref name="ready"/> itself; without
    /// one, the program is left to settle and then watched for a while.
    /// </param>
    /// <exception cref="PlayException">The program ended, never printed a line, or did not say how many frames it drew.</exception>
    public static WindowCost Measure(ProcessStartInfo start, string ready, string? done = null)
    {
        (start.RedirectStandardError, start.RedirectStandardOutput, start.RedirectStandardInput) = (true, true, true);

        // Mesa's switch for drawing without the graphics card, so that every window is drawn alike.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        string name = $"{Path.GetFileName(start.FileName)} {string.Join(' ', start.ArgumentList)}";
        using var process = Process.Start(start) ?? throw new PlayException($"{start.FileName} did not start.");
        using var isReady = new ManualResetEventSlim();
        using var isDone = new ManualResetEventSlim();
        using var counts = new BlockingCollection<long>();
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            if (text.StartsWith(FrameCounter.Answer, StringComparison.Ordinal))
                counts.Add(long.Parse(text[FrameCounter.Answer.Length..], System.Globalization.CultureInfo.InvariantCulture));
            else if (text.Contains(ready, StringComparison.Ordinal))
                isReady.Set();
            else if (done is not null && text.Contains(done, StringComparison.Ordinal))
                isDone.Set();
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var watch = Stopwatch.StartNew();
        try
        {
            if (!isReady.Wait(Patience) || process.HasExited)
                throw new PlayException($"{name} did not get to \"{ready}\".");

            if (done is null)
                Thread.Sleep(Settling);
            var first = Sample();
            if (done is null)
                Thread.Sleep(Watched);
            else if (!isDone.Wait(Patience))
                throw new PlayException($"{name} did not get to \"{done}\".");

            var last = Sample();
            if (process.HasExited)
                throw new PlayException($"{name} ended while it was measured.");

            long frames = last.Frames - first.Frames;
            if (frames <= 0)
                throw new PlayException($"{name} drew no frame while it was measured.");

            return new(
                process.PeakWorkingSet64 / 1e6,
                frames / (last.Seconds - first.Seconds),
                (last.Processor - first.Processor).TotalMilliseconds / frames);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        // The processor time is read as soon as the count comes, so that both describe the same moment.
        (long Frames, TimeSpan Processor, double Seconds) Sample()
        {
            process.StandardInput.WriteLine();
            process.StandardInput.Flush();
            if (!counts.TryTake(out long count, Answering))
                throw new PlayException($"{name} did not say how many frames it drew.");

            process.Refresh();
            return (count, process.TotalProcessorTime, watch.Elapsed.TotalSeconds);
        }
    }
}
