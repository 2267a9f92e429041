using System.Diagnostics;
using Pelk.Orlimo.Desktop;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>Starts the published game as a new player would, and waits for it to say that its first frame is shown.</summary>
internal static class StartUpBench
{
    private const int Launches = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Figure FirstScreen(string program)
    {
        var figure = new Figure("Published game: first screen", null, 1.5, "s");
        if (!File.Exists(program))
            return figure with { Note = $"publish the game to {program} first" };

        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => Launch(program)).OfType<double>().Order()];
        return seconds.Length < Launches
            ? figure with { Note = "the game showed no frame" }
            : figure with { Value = seconds[Launches / 2], Note = $"median of {Launches}, slowest {seconds[^1]:0.00} s" };
    }

    private static double? Launch(string program)
    {
        var folder = Directory.CreateTempSubdirectory("orlimo-");
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName]) { RedirectStandardError = true };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var shown = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.Contains(FrameLoop.FirstFrameNotice, StringComparison.Ordinal))
                    return watch.Elapsed.TotalSeconds;
            }

            return (double?)null;
        });
        shown.Wait(Patience);
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        return shown.Result;
    }
}
