/*
 * Measures start-up, levels, screens and windows, and prints each figure beside its goal. Create
 * picks one of three paths: draw a single screen until it is ended, measure the screens that match
 * a filter, or measure everything. Everything yields its figures one by one and Print writes them
 * as they come, counts them and turns the counts into the exit code. Screens measures shots in
 * rounds and boils them down to three figures, so the shot names used here must match those of the
 * shot sets.
 */
using System.CommandLine;
using System.Diagnostics;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Playtest.Bench;
using Pelk.Orlimo.Playtest.Levels;
using Pelk.Orlimo.Playtest.Shots;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Prints the game's speed and memory beside their goals.</summary>
internal static class BenchVerb
{
    /// <summary>The screens that a player sees, from the start to the shop between levels.</summary>
    private static readonly string[] PlayerScreens =
    [
        "start-consent", "start-loading", "menu-main", "menu-hard", "menu-settings", "menu-wardrobe-skins", "menu-progress",
        "rooms-police-broken", "roulette-free", "roulette-bonus-spinning", "level-tutorial", "level-hud", "level-pause",
        "level-countdown", "level-vip-saved", "level-done", "level-done-multiplied", "level-defeat", "level-unlock",
        "crates-closed", "level-shop-items", "offer", "reward-set", "no-ads-sheet", "ad-rewarded",
    ];

    /// <summary>
    /// An odd number, so that the median is one of the measured values: index 3 / 2 = 1 of the
    /// sorted rounds.
    /// </summary>
    private const int ScreenRounds = 3;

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
            Description = "Draws one screen, a sub-level in play, the bare window or the busy frame, until it is ended: the benchmark measures it from outside.",
            Hidden = true,
        };
        var command = new Command("bench", "Measures speed and memory. It needs a display.") { game, screens, draw };
        // --draw wins over --screens, and only a run with neither uses --game. Drawing returns 0
        // once it ends; measuring returns the code from Print.
        command.SetAction(given => given.GetValue(draw) is { } shown
            ? Draw(shown)
            : Print(given.GetValue(screens) is { } filter
                ? Screens(AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)), listEach: true)
                : Everything(given.GetRequiredValue(game))));
        return command;
    }

    /// <summary>
    /// The bare and busy names and the level prefix are tried before the shots, so a shot must not
    /// use them. A level or shot name has to match exactly one entry, or Single throws.
    /// </summary>
    private static int Draw(string name)
    {
        if (name == WindowBench.BareName)
        {
            BareWindow.Run();
        }
        else if (name == WindowBench.BusyName)
        {
            // Takes the first font found and needs at least one in the folder. The frame is
            // disposed only after the window has closed.
            using var busy = new BusyFrame(Directory.GetFiles(Path.Combine(GameLauncher.Assets.Folder, "fonts"), "*.ttf")[0]);
            BareWindow.Run(busy);
        }
        else if (name.StartsWith(ShownScreen.LevelPrefix, StringComparison.Ordinal))
            ShownScreen.Play(ListedLevel.Select([name[ShownScreen.LevelPrefix.Length..]]).Single());
        else
            ShownScreen.Run(AllShots().Single(shot => shot.Name == name));
        return 0;
    }

    /// <summary>Fails when a goal is missed; a figure that could not be measured neither passes nor fails, and says why.</summary>
    private static int Print(IEnumerable<Figure> figures)
    {
        int count = 0, missed = 0, unmeasured = 0;
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            count++;
            // Checked before the goal, so that a figure without a value is not counted as missed.
            if (!figure.IsMeasured)
                unmeasured++;
            else if (!figure.IsMet)
                missed++;
        }

        Console.WriteLine($"{count} goals, {missed} not met, {unmeasured} not measured");
        // A missed goal outweighs a missing figure: 1 missed and 2 unmeasured give 1, while 0 and
        // 2 give 2.
        return missed > 0 ? 1 : unmeasured > 0 ? 2 : 0;
    }

    /// <summary>
    /// Runs lazily, so each benchmark starts only when Print asks for its figure, and the order
    /// here is also the order of measuring.
    /// </summary>
    private static IEnumerable<Figure> Everything(string program)
    {
        var levels = ListedLevel.Select([]);
        foreach (var figure in StartUpBench.Launches(program))
            yield return figure;
        yield return LevelBench.HeapGrowth(levels);
        foreach (var figure in LevelBench.Frames(levels))
            yield return figure;

        // Looks up each name when Screens lists the shots. Single throws for a name with no shot
        // or with two, and Screens does not catch that, so renaming a shot without changing
        // PlayerScreens ends the benchmark.
        var shown = PlayerScreens.Select(name => AllShots().Single(shot => shot.Name == name));
        foreach (var figure in Screens(shown, listEach: false))
            yield return figure;
        foreach (var figure in WindowBench.Compare(program, [levels[0], LevelBench.Busiest(levels)]))
            yield return figure;
    }

    /// <summary>
    /// Leaves out shots that start empty, such as the outfit sheet, which build their own stage
    /// instead of showing a screen of the game.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => ShotsVerb.AllShots().Where(shot => !shot.Options.StartsEmpty);

    /// <summary>Each screen's median frame, taken in several rounds; the worst is the one whose median of rounds is.</summary>
    private static Figure[] Screens(IEnumerable<Shot> shots, bool listEach)
    {
        var time = new Figure("Worst player screen: median frame on software GL", null, 16.7, "ms");
        var bytes = new Figure("Worst player screen: median frame allocates", null, 1024, "B");
        var memory = new Figure("Peak memory", null, 300, "MB");
        try
        {
            var listed = shots.ToList();
            if (listed.Count == 0)
                throw new PlayException("no screen has that in its name.");

            // ToList makes each round run here once; left lazy, every later pass over the rounds
            // would measure again. A filtered run takes a single round.
            var rounds = Enumerable.Range(0, listEach ? 1 : ScreenRounds).Select(_ => ScreenBench.Measure(listed)).ToList();
            // One screen missed in any round stops the whole measurement, as the worst of the
            // remaining screens would be misleading.
            if (rounds.SelectMany(round => round).FirstOrDefault(cost => cost.Milliseconds is null) is { } unreached)
                throw new PlayException($"{unreached.Name} could not be reached: the verb shots says why.");

            // Takes the median per screen, with time and bytes sorted apart: rounds of 12, 15 and
            // 11 ms give 12. Index i must mean the same shot in each round, so Measure has to keep
            // the order of the list.
            var costs = listed.Select((shot, i) => new ScreenCost(
                shot.Name,
                rounds.Select(round => round[i].Milliseconds!.Value).Order().ElementAt(rounds.Count / 2),
                rounds.Select(round => round[i].Bytes!.Value).Order().ElementAt(rounds.Count / 2))).ToList();
            if (listEach)
                costs.ForEach(cost => Console.WriteLine($"{cost.Name,-44} {cost.Milliseconds,8:0.00} ms {cost.Bytes,8} B"));

            // The peak covers the process since it started, so benchmarks run in it before this
            // point count too. Dividing by 1e6 gives decimal megabytes: 250,000,000 bytes are 250
            // MB.
            using var process = Process.GetCurrentProcess();
            // The slowest screen and the one that allocates most may differ, so each figure names
            // its own.
            var (slowest, hungriest) = (costs.MaxBy(cost => cost.Milliseconds)!, costs.MaxBy(cost => cost.Bytes)!);
            return
            [
                time with
                {
                    Value = slowest.Milliseconds,
                    Note = $"{slowest.Name}, of {costs.Count} screens, median of {rounds.Count} rounds",
                },
                bytes with { Value = hungriest.Bytes, Note = $"{hungriest.Name}, drawing included" },
                memory with { Value = process.PeakWorkingSet64 / 1e6, Note = "this whole process, with its window" },
            ];
        }
        catch (Exception exception) when (exception is HostException or PlayException)
        {
            // The three figures go back without values and only the first carries the reason, so a
            // failure here still lets the other benchmarks print.
            return [time with { Note = exception.Message }, bytes, memory];
        }
    }
}
