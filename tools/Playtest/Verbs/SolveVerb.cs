/*
 * Looks for winning throws by trying a grid of release times, angles and powers on each chosen
 * sub-level. Create registers the options and calls Solve per level; Solve reads the level file,
 * sets up a Solver, prints and draws the results, and lets its local Offer pick a throw list for
 * each goal. With --write, Offer passes that list to Store, which edits the level file as text.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Playtest.Levels;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Searches for the throws that win a sub-level.</summary>
internal sealed class SolveVerb
{
    private readonly Argument<string[]> _names = LevelsVerb.Names();
    private readonly Option<float[]> _times = Numbers(
        "--times", "Release times; by default one before the first shot and three after.");
    private readonly Option<float[]> _angles = Numbers(
        "--angles", "The first and last angle, and the step; by default -10 190 10.");
    private readonly Option<float[]> _powers = Numbers("--powers", "Strengths; by default 0.35 0.5 0.65 0.8 0.95.");
    private readonly Option<bool> _second = new("--second")
    {
        Description = "Keep the first stored throw and search for one after it.",
    };
    private readonly Option<string?> _write = new("--write")
    {
        Description = "A content folder in whose level file to store the throws.",
    };
    private readonly Option<string> _pictures = new("--pictures")
    {
        Description = "Where the PNGs go.",
        DefaultValueFactory = _ => "artifacts/solve",
    };

    /// <summary>
    /// The same SolveVerb must supply the options added to the command and those read in Solve,
    /// because values are looked up by the option object.
    /// </summary>
    public static Command Create()
    {
        var verb = new SolveVerb();
        var command = new Command("solve", "Searches drags and release times, draws the winning region and offers a throw.")
        {
            verb._names, verb._times, verb._angles, verb._powers, verb._second, verb._write, verb._pictures,
        };
        // The number of unsolved levels becomes the exit code, so 0 means that all were solved.
        command.SetAction(
            given => ListedLevel.Select(given.GetValue(verb._names) ?? []).Count(level => !verb.Solve(level, given)));
        return command;
    }

    private static Option<float[]> Numbers(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    private static void Store(string path, string key, string throws)
    {
        // Cuts out the old entry with the comma before it, then the closing brace, so that the new
        // entry can go last. The pattern needs another property ahead of the entry and no bracket
        // inside its list.
        string text = Regex.Replace(File.ReadAllText(path), $""",\s*"{key}":\s*\[[^\]]*\]""", "").TrimEnd()[..^1].TrimEnd();
        File.WriteAllText(path, $"{text},\n  \"{key}\": {throws}\n}}\n");
    }

    private bool Solve(ListedLevel level, ParseResult given)
    {
        LevelFile file;
        using (var ground = new ProvingGround(level))
        {
            file = ground.File;
            Console.WriteLine($"{level.Name}: doing nothing ends with {ground.Play([]).End?.result}");
        }

        // Needs at least one killer, as Min throws on an empty sequence.
        float shot = file.Killers.Min(killer => killer.Time);
        // Matches exactly three numbers; any other count falls back to the defaults, which give 21
        // angles with both ends included.
        var (from, to, step) = given.GetValue(_angles) is [var first, var last, var pitch]
            ? (first, last, pitch)
            : (-10, 190, 10);
        // With a first shot at 2 s the default times are 1, 2.3, 3 and 3.8 s. A first shot at 1 s
        // would put the earliest at 0, so it is raised to 0.3.
        var solver = new Solver(level, given.GetValue(_second) ? file.Throws[..1] : [])
        {
            Times = given.GetValue(_times) is [_, ..] times
                ? times
                : [Math.Max(0.3f, shot - 1), shot + 0.3f, shot + 1, shot + 1.8f],
            Angles = [.. Enumerable.Sequence(from, to, step)],
            Powers = given.GetValue(_powers) is [_, ..] powers ? powers : [0.35f, 0.5f, 0.65f, 0.8f, 0.95f],
        };

        solver.Search();
        foreach (var slice in solver.Grid.GroupBy(entry => entry.Key.Time, entry => entry.Value))
            Console.WriteLine($"  at {slice.Key} s: {slice.Count(outcome => outcome.IsWon)} of {slice.Count()} win");
        Pictures.SaveSheet(Path.Combine(given.GetRequiredValue(_pictures), $"{level.Name}.png"), [Pictures.Regions(solver)]);

        bool isSolved = Offer("throws", outcome => outcome.IsWon);
        // Offer stands before isSolved so that the key throws are searched for and stored even
        // when no winning throw was found. A level without a key needs only the latter.
        return (file.Key is null || Offer("keyThrows", outcome => outcome.HasKey)) && isSolved;

        bool Offer(string key, Func<Outcome, bool> wins)
        {
            if (solver.Offer(wins) is not var (throws, byHand))
            {
                Console.WriteLine($"  {key}: none found");
                return false;
            }

            string json = $"[{string.Join(", ", throws.Select(Describe))}]";
            Console.WriteLine($"  \"{key}\": {json}  hand {byHand}/{Hand.Tries}");
            // Store reads the file afresh on each call, so storing the key throws keeps the
            // winning throws written just before.
            if (given.GetValue(_write) is { } folder)
                Store(Path.Combine(folder, LevelCatalogue.FileOf(level.Name)), key, json);
            return true;
        }

        static string Describe(Throw found) =>
            $$"""{ "time": {{found.Time:0.##}}, "angle": {{found.Angle:0.#}}, "power": {{found.Power:0.##}} }""";
    }
}
