using System.Diagnostics;
using System.Reflection;
using Pelk.Orlimo.Desktop;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// Sets the game's memory and processor time beside those of a bare window that draws a frame as busy as the game's: the
/// software driver, SDL, Skia and the runtime take the same in both, so only the difference is the game's own.
/// </summary>
internal static class WindowBench
{
    /// <summary>Asks this program to draw the bare window instead of a screen.</summary>
    public const string BareName = "bare";

    private const int Rounds = 3;
    private const double AddedMegabytes = 64;
    private const double ProcessorRatio = 1;

    // What the first level's lesson writes once the level is on the screen.
    private const string LessonShown = "Show Tutorial";

    /// <param name="program">The published game.</param>
    /// <param name="busiestScreen">The screen to show in the game's window beside the first level.</param>
    public static IEnumerable<Figure> Compare(string program, string busiestScreen)
    {
        var subjects = new (string Name, Func<WindowCost> Measure)[]
        {
            ("Bare window", () => WindowMeter.Measure(Itself(BareName), FrameLoop.FirstFrameNotice)),
            ("Level 1", () => InFirstLevel(program)),
            ("Busiest screen", () => WindowMeter.Measure(Itself(busiestScreen), FrameLoop.FirstFrameNotice)),
        };

        // Taken in turns, so that a busy spell of the machine does not fall on one of them alone.
        var costs = subjects.Select(_ => new List<WindowCost>()).ToArray();
        string? failure = File.Exists(program) ? null : $"publish the game to {program} first";
        for (int round = 0; round < Rounds && failure is null; round++)
        {
            for (int i = 0; i < subjects.Length && failure is null; i++)
            {
                try
                {
                    costs[i].Add(subjects[i].Measure());
                }
                catch (PlayException exception)
                {
                    failure = $"{subjects[i].Name}: {exception.Message}";
                }
            }
        }

        var bare = failure is null ? Median(costs[0]) : default;
        for (int i = 1; i < subjects.Length; i++)
        {
            string name = subjects[i].Name, where = i == 1 ? "published game" : busiestScreen;
            var memory = new Figure($"{name}: memory beyond a bare window", null, AddedMegabytes, "MB");
            var processor = new Figure($"{name}: processor over a bare window", null, ProcessorRatio, "x");
            if (failure is not null)
            {
                yield return memory with { Note = failure };
                yield return processor;
                continue;
            }

            var game = Median(costs[i]);
            yield return memory with
            {
                Value = game.PeakMegabytes - bare.PeakMegabytes,
                Note = $"{where}, {game.PeakMegabytes:0} MB at peak beside {bare.PeakMegabytes:0} MB, {Spread(i)}",
            };
            yield return processor with
            {
                Value = game.ProcessorPercent / bare.ProcessorPercent,
                Note = $"{game.ProcessorPercent:0}% beside {bare.ProcessorPercent:0}% of one processor",
            };
        }

        string Spread(int subject) =>
            $"median of {Rounds}, each within {Math.Max(Range(costs[0]), Range(costs[subject])):0} MB";
    }

    private static double Range(List<WindowCost> costs) =>
        costs.Max(cost => cost.PeakMegabytes) - costs.Min(cost => cost.PeakMegabytes);

    private static WindowCost Median(List<WindowCost> costs) => new(
        costs.Select(cost => cost.PeakMegabytes).Order().ElementAt(costs.Count / 2),
        costs.Select(cost => cost.ProcessorPercent).Order().ElementAt(costs.Count / 2));

    /// <summary>A new player who has taken the terms goes straight into the first level.</summary>
    private static WindowCost InFirstLevel(string program)
    {
        var folder = Directory.CreateTempSubdirectory("orlimo-");
        try
        {
            string profile = Directory.CreateDirectory(Path.Combine(folder.FullName, "profile")).FullName;
            File.WriteAllText(Path.Combine(profile, "agreement_local_data.json"), """
                {
                  "agreements": {
                    "PPTOS": { "userAnswered": true, "sign": true, "timestamp": 1767225600 },
                    "IDFA": { "userAnswered": true, "sign": true, "timestamp": 1767225600 }
                  }
                }

                """);
            return WindowMeter.Measure(new ProcessStartInfo(program, ["--data-dir", folder.FullName]), LessonShown);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>This program, asked to draw one thing in a window.</summary>
    private static ProcessStartInfo Itself(string what)
    {
        string host = Environment.ProcessPath!;
        List<string> arguments = ["bench", "--draw", what];
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            arguments.Insert(0, Assembly.GetEntryAssembly()!.Location);
        return new ProcessStartInfo(host, arguments);
    }
}
