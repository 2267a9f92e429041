using System.Diagnostics;
using System.Globalization;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>What a window's process held at its peak, how often it drew, and what each drawn frame cost the processors.</summary>
internal readonly record struct WindowCost(double PeakMegabytes, double FramesPerSecond, double ProcessorMilliseconds);

/// <summary>
/// Starts a program that draws in a window, and watches it from outside, as the system sees it: its processor time and memory
/// from the system, the frames it showed from the software driver's own count, so that any program can be measured alike,
/// the published game as well as this one.
/// </summary>
internal static class WindowMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    // The driver writes down how many frames a second were shown, this often, in a file of the folder that it is given.
    private const string CountedSeconds = "0.1";
    private const string CountFile = "fps";

    /// <param name="start">The program. Its standard streams are taken here.</param>
    /// <param name="ready">A line on its standard error after which it shows what is to be measured.</param>
    /// <param name="done">
    /// A line on its standard error that ends what is measured, which then begins at <paramref name="ready"/> itself; without
    /// one, the program is left to settle and then watched for a while.
    /// </param>
    /// <exception cref="PlayException">The program ended, never printed a line, or the driver counted no frames.</exception>
    public static WindowCost Measure(ProcessStartInfo start, string ready, string? done = null)
    {
        (start.RedirectStandardError, start.RedirectStandardOutput) = (true, true);
        var counts = Directory.CreateTempSubdirectory("orlimo-frames-");

        // Mesa's switches for drawing without the graphics card, so that every window is drawn alike, and for its count of
        // frames, kept out of the picture.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["GALLIUM_HUD"] = CountFile;
        start.Environment["GALLIUM_HUD_VISIBLE"] = "false";
        start.Environment["GALLIUM_HUD_PERIOD"] = CountedSeconds;
        start.Environment["GALLIUM_HUD_DUMP_DIR"] = counts.FullName;
        string name = $"{Path.GetFileName(start.FileName)} {string.Join(' ', start.ArgumentList)}";
        using var process = Process.Start(start) ?? throw new PlayException($"{start.FileName} did not start.");
        using var isReady = new ManualResetEventSlim();
        using var isDone = new ManualResetEventSlim();
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            if (text.Contains(ready, StringComparison.Ordinal))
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

            // The counts written while it was watched, each of a short spell of the same length.
            double[] rates = [.. Rates(counts.FullName).Take(last.Counts).Skip(first.Counts)];
            if (rates.Length == 0 || rates.Average() <= 0)
                throw new PlayException($"the driver counted no frame of {name}: is it Mesa's software driver?");

            double frames = rates.Average() * (last.Seconds - first.Seconds);
            return new(
                process.PeakWorkingSet64 / 1e6,
                rates.Average(),
                (last.Processor - first.Processor).TotalMilliseconds / frames);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            counts.Delete(recursive: true);
        }

        (int Counts, TimeSpan Processor, double Seconds) Sample()
        {
            process.Refresh();
            return (Rates(counts.FullName).Count(), process.TotalProcessorTime, watch.Elapsed.TotalSeconds);
        }
    }

    /// <summary>The frames a second that the driver has written down so far, leaving out a line it is still writing.</summary>
    private static IEnumerable<double> Rates(string folder)
    {
        string path = Path.Combine(folder, CountFile);
        if (!File.Exists(path))
            return [];

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        string text = reader.ReadToEnd();
        return [.. text[..(text.LastIndexOf('\n') + 1)]
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
    }
}
