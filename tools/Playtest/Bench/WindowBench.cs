using System.Diagnostics;
using System.Reflection;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// Sets the game's memory and processor time beside those of a bare window: the game's window, set up and paced as the game
/// does it, that only clears each frame. The software driver, SDL, Skia and the runtime take as much in both, so the difference
/// is the game's own. A second reference draws a frame as busy as the game's busiest in that window, which is what the game
/// should cost at most. The main menu and the first level are the published game's own process; the levels in play are
/// this program's, which plays the game in the game's window, as the game would need a player to get there. Each figure is
/// taken per frame shown, so that a window that shows fewer frames does not look cheaper.
/// </summary>
internal static class WindowBench
{
    /// <summary>Asks this program to draw the bare window instead of a screen.</summary>
    public const string BareName = "bare";

    /// <summary>Asks this program to draw the busy frame in the bare window.</summary>
    public const string BusyName = "busy";

    /// <summary>The main menu of a returning player.</summary>
    public const string MenuShot = "menu-main";

    private const int Rounds = 3;
    // A menu may cost three bare windows a frame, a level in play four, and a level in play may hold 64 MB more than one.
    private const double MenuTimes = 3;
    private const double LevelTimes = 4;
    private const double AddedMegabytes = 64;

    // Slower than this, a window tells more of the machine than of itself.
    private const double LeastFrameRate = 0.9 * HeadlessGame.FramesPerSecond;

    /// <param name="program">The published game.</param>
    /// <param name="inPlay">The levels measured in play: the first, and the one with the most moving bodies.</param>
    public static IEnumerable<Figure> Compare(string program, IEnumerable<ListedLevel> inPlay)
    {
        var subjects = new List<(string Name, Func<WindowCost> Measure, double? Times, double? Added)>
        {
            ("Bare window", () => WindowMeter.Measure(Itself(BareName), FrameLoop.FirstFrameNotice), null, null),
            ("Busy frame", () => WindowMeter.Measure(Itself(BusyName), FrameLoop.FirstFrameNotice), null, null),
            ("Main menu, the game", () => Game(program, returning: true, StartUpBench.MenuShown), MenuTimes, null),
            ("First level's lesson, the game", () => Game(program, returning: false, StartUpBench.LessonShown),
                LevelTimes, AddedMegabytes),
        };
        foreach (var level in inPlay.DistinctBy(level => level.Name))
        {
            subjects.Add(($"{level.Name} in play, the benchmark", () => WindowMeter.Measure(
                Itself($"{ShownScreen.LevelPrefix}{level.Name}"), ShownScreen.PlayBegins, ShownScreen.PlayEnds),
                LevelTimes, AddedMegabytes));
        }

        // Taken in turns, so that a busy spell of the machine does not fall on one of them alone.
        var costs = subjects.Select(_ => new List<WindowCost>()).ToArray();
        string? failure = !IsBuiltAsTheGame ? "run the published benchmark, which is built as the game is"
            : !File.Exists(program) ? $"publish the game to {program} first"
            : null;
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

        var (bare, busy) = failure is null ? (Median(costs[0]), Median(costs[1])) : default;
        for (int i = 1; i < subjects.Count; i++)
        {
            string name = subjects[i].Name;
            // The busy frame is a second reference, against which the game's windows can be read too.
            bool isReference = i == 1;
            var processor = new Figure($"{name}: processor a frame, to a bare window's", null, subjects[i].Times, "x")
            {
                Unmet = isReference ? "reference" : "no goal",
            };
            var memory = new Figure($"{name}: memory beyond a bare window", null, subjects[i].Added, "MB")
            {
                Unmet = isReference ? "reference" : "no goal",
            };
            if (failure is not null)
            {
                yield return processor with { Note = failure };
                yield return memory;
                continue;
            }

            var window = Median(costs[i]);
            string rates = $"{window.FramesPerSecond:0}, {bare.FramesPerSecond:0} and {busy.FramesPerSecond:0} frames a second";
            yield return Math.Min(Math.Min(window.FramesPerSecond, bare.FramesPerSecond), busy.FramesPerSecond) < LeastFrameRate
                ? processor with { Note = $"showed {rates} of {HeadlessGame.FramesPerSecond}: the machine is too busy to tell" }
                : processor with
                {
                    Value = window.ProcessorMilliseconds / bare.ProcessorMilliseconds,
                    Note = $"{window.ProcessorMilliseconds:0.00} beside {bare.ProcessorMilliseconds:0.00} ms a frame "
                        + $"({busy.ProcessorMilliseconds / bare.ProcessorMilliseconds:0.0}x for the busy frame), at {rates}",
                };

            // What a window holds depends little on how often it draws.
            yield return memory with
            {
                Value = window.PeakMegabytes - bare.PeakMegabytes,
                Note = $"{window.PeakMegabytes:0} MB at peak, {window.PeakMegabytes / bare.PeakMegabytes:0.00}x the bare window's "
                    + $"{bare.PeakMegabytes:0} MB, {Spread(i)}",
            };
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

    /// <summary>
    /// The published game on a folder of its own, as a player who has taken the terms: one who has started before goes to
    /// the main menu, a new one to the first level's lesson.
    /// </summary>
    private static WindowCost Game(string program, bool returning, string ready)
    {
        string folder = Directory.CreateTempSubdirectory("orlimo-").FullName;
        try
        {
            AcceptTerms(folder);
            if (returning && !StartUpBench.StartOnce(program, folder))
                throw new PlayException($"{program} did not get to the first level on its first start.");

            return WindowMeter.Measure(new ProcessStartInfo(program, ["--data-dir", folder]), ready);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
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
