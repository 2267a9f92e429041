using System.Diagnostics;
using System.Reflection;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// Sets the game's memory and processor time beside those of a bare window that draws a frame as busy as the game's: the
/// software driver, SDL, Skia and the runtime take the same in both, so only the difference is the game's own. Each window is
/// this program, built as the game is built, and each figure is taken per frame drawn, so that a window that draws fewer
/// frames does not look cheaper.
/// </summary>
internal static class WindowBench
{
    /// <summary>Asks this program to draw the bare window instead of a screen.</summary>
    public const string BareName = "bare";

    /// <summary>The main menu of a returning player.</summary>
    public const string MenuShot = "menu-main";

    private const int Rounds = 3;
    private const double AddedMegabytes = 48;
    private const double ProcessorRatio = 1;

    // Slower than this, a window tells more of the machine than of itself.
    private const double LeastFrameRate = 0.9 * HeadlessGame.FramesPerSecond;

    /// <param name="levels">The first level, and the busiest.</param>
    public static IEnumerable<Figure> Compare(IReadOnlyList<ListedLevel> levels)
    {
        var subjects = new List<(string Name, Func<WindowCost> Measure)>
        {
            ("Bare window", () => WindowMeter.Measure(Itself(BareName), FrameLoop.FirstFrameNotice)),
            ("Menu", () => WindowMeter.Measure(Itself(MenuShot), FrameLoop.FirstFrameNotice)),
        };
        subjects.AddRange(levels.Select(level => ($"{level.Name} in play", (Func<WindowCost>)(() => WindowMeter.Measure(
            Itself($"{ShownScreen.LevelPrefix}{level.Name}"), ShownScreen.PlayBegins, ShownScreen.PlayEnds)))));

        // Taken in turns, so that a busy spell of the machine does not fall on one of them alone.
        var costs = subjects.Select(_ => new List<WindowCost>()).ToArray();
        string? failure = IsBuiltAsTheGame ? null : "run the published benchmark, which is built as the game is";
        for (int round = 0; round < Rounds && failure is null; round++)
        {
            for (int i = 0; i < subjects.Count && failure is null; i++)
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
        for (int i = 1; i < subjects.Count; i++)
        {
            string name = subjects[i].Name;
            var processor = new Figure($"{name}: processor a frame over a bare window", null, ProcessorRatio, "x");
            var memory = new Figure($"{name}: memory beyond a bare window", null, AddedMegabytes, "MB");
            bool inPlay = i > 1;
            if (failure is not null)
            {
                yield return processor with { Note = failure };
                if (inPlay)
                    yield return memory;
                continue;
            }

            var game = Median(costs[i]);
            string rates = $"{game.FramesPerSecond:0} and {bare.FramesPerSecond:0} frames a second";
            yield return Math.Min(game.FramesPerSecond, bare.FramesPerSecond) < LeastFrameRate
                ? processor with { Note = $"drew {rates} of {HeadlessGame.FramesPerSecond}: the machine is too busy to tell" }
                : processor with
                {
                    Value = game.ProcessorMilliseconds / bare.ProcessorMilliseconds,
                    Note = $"{game.ProcessorMilliseconds:0.00} beside {bare.ProcessorMilliseconds:0.00} ms a frame, at {rates}",
                };

            // What a window holds depends little on how often it draws.
            if (inPlay)
            {
                yield return memory with
                {
                    Value = game.PeakMegabytes - bare.PeakMegabytes,
                    Note = $"{game.PeakMegabytes:0} MB at peak beside {bare.PeakMegabytes:0} MB, {Spread(i)}",
                };
            }
        }

        string Spread(int subject) =>
            $"median of {Rounds}, each within {Math.Max(Range(costs[0]), Range(costs[subject])):0} MB";
    }

    /// <summary>Writes the record of a player who has taken the terms, so that the game goes on from the consent.</summary>
    public static void AcceptTerms(string dataFolder)
    {
        string profile = Directory.CreateDirectory(Path.Combine(dataFolder, "profile")).FullName;
        File.WriteAllText(Path.Combine(profile, "agreement_local_data.json"), """
            {
              "agreements": {
                "PPTOS": { "userAnswered": true, "sign": true, "timestamp": 1767225600 },
                "IDFA": { "userAnswered": true, "sign": true, "timestamp": 1767225600 }
              }
            }

            """);
    }

    /// <summary>Published for one system, with its own runtime and the game's collector, as the game is.</summary>
    private static bool IsBuiltAsTheGame =>
        AppContext.GetData("System.GC.Concurrent") is not false
        && Path.GetDirectoryName(typeof(object).Assembly.Location) == Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static double Range(List<WindowCost> costs) =>
        costs.Max(cost => cost.PeakMegabytes) - costs.Min(cost => cost.PeakMegabytes);

    private static WindowCost Median(List<WindowCost> costs) => new(
        costs.Select(cost => cost.PeakMegabytes).Order().ElementAt(costs.Count / 2),
        costs.Select(cost => cost.FramesPerSecond).Order().ElementAt(costs.Count / 2),
        costs.Select(cost => cost.ProcessorMilliseconds).Order().ElementAt(costs.Count / 2));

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
