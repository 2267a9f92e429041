using System.CommandLine;
using System.Diagnostics;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Playtest.Bench;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Prints the game's speed and memory beside their goals.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            HelpName = "FILE",
            Description = "The published game.",
            DefaultValueFactory = _ => "artifacts/linux-x64/Orlimo",
        };
        var screens = new Option<string>("--screens")
        {
            HelpName = "FILTER",
            Description = "Measures only the screens with this in their name, and lists each.",
        };
        var draw = new Option<string>("--draw")
        {
            HelpName = "SCREEN",
            Description = "Draws one screen, or the bare window, until it is ended: the benchmark measures it from outside.",
            Hidden = true,
        };
        var command = new Command("bench", "Measures speed and memory. It needs a display.") { game, screens, draw };
        command.SetAction(given => given.GetValue(draw) is { } shown
            ? Draw(shown)
            : Print(given.GetValue(screens) is { } filter
                ? Screens(filter, listEach: true).Figures
                : Everything(given.GetRequiredValue(game))));
        return command;
    }

    private static int Draw(string name)
    {
        if (name == WindowBench.BareName)
            BareWindow.Run(Directory.GetFiles(Path.Combine(GameLauncher.Assets.Folder, "fonts"), "*.ttf")[0]);
        else
            ShownScreen.Run(ShotsVerb.AllShots().Single(shot => shot.Name == name));
        return 0;
    }

    private static int Print(IEnumerable<Figure> figures)
    {
        int count = 0, unmet = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            (count, unmet) = (count + 1, unmet + (figure.IsMet ? 0 : 1));
        }

        Console.WriteLine($"{count} goals, {unmet} not met");
        return unmet == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> Everything(string program)
    {
        var levels = ListedLevel.Select([]);
        yield return StartUpBench.FirstScreen(program);
        yield return LevelBench.HeapGrowth(levels);
        foreach (var figure in LevelBench.Frames(levels))
            yield return figure;
        var (figures, busiest) = Screens(filter: "", listEach: false);
        foreach (var figure in figures)
            yield return figure;
        if (busiest is not null)
        {
            foreach (var figure in WindowBench.Compare(program, busiest))
                yield return figure;
        }
    }

    /// <summary>With the slowest screen's name, when every screen could be shown.</summary>
    private static (Figure[] Figures, string? Slowest) Screens(string filter, bool listEach)
    {
        var time = new Figure("Worst screen: median frame on software GL", null, 16.7, "ms");
        var bytes = new Figure("Worst screen: median frame allocates", null, 1024, "B");
        var memory = new Figure("Peak memory", null, 300, "MB");
        try
        {
            var costs = ScreenBench.Measure(ShotsVerb.AllShots()
                .Where(shot => !shot.Options.StartsEmpty && shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)));
            if (costs.Count == 0)
                throw new PlayException($"no screen has \"{filter}\" in its name.");
            if (listEach)
                costs.ForEach(cost => Console.WriteLine($"{cost.Name,-44} {cost.Milliseconds,8:0.00} ms {cost.Bytes,8} B"));

            if (costs.Find(cost => cost.Milliseconds is null) is { } unreached)
                throw new PlayException($"{unreached.Name} could not be reached: the verb shots says why.");

            using var process = Process.GetCurrentProcess();
            var (slowest, hungriest) = (costs.MaxBy(cost => cost.Milliseconds)!, costs.MaxBy(cost => cost.Bytes)!);
            Figure[] figures =
            [
                time with { Value = slowest.Milliseconds, Note = $"{slowest.Name}, of {costs.Count} screens" },
                bytes with { Value = hungriest.Bytes, Note = $"{hungriest.Name}, drawing included" },
                memory with { Value = process.PeakWorkingSet64 / 1e6, Note = "this whole process, with its window" },
            ];
            return (figures, slowest.Name);
        }
        catch (Exception exception) when (exception is HostException or PlayException)
        {
            return ([time with { Note = exception.Message }, bytes, memory], null);
        }
    }
}
