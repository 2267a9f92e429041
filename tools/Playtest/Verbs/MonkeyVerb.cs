/*
 * Plays the game at random for a range of seeds, several at a time, and reports what was seen and
 * what failed. Create reads the numbers, Run spreads the seeds over the cores, and RunSeed plays
 * one seed in a game of its own and prints its line. Run then adds up the results and returns 1 if
 * any seed had a fault.
 */
using System.CommandLine;
using Pelk.Orlimo.Playtest.Bots;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Lets the monkey loose, once for each seed. A run ends at its first fault.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = Number("--seed", 1, "The first seed. The same seed gives the same run.");
        var seeds = Number("--seeds", 1, "How many seeds to run, counting up.");
        var minutes = Number("--minutes", 5, "Minutes of game time for each seed.");
        var cores = Number("--cores", Environment.ProcessorCount, "How many seeds to run at a time.");
        var command = new Command("monkey", "Plays at random, with restarts, clock jumps and failing ads, and looks for faults.")
        {
            seed, seeds, minutes, cores,
        };
        // The seeds count up from the first: --seed 4 with --seeds 3 runs 4, 5 and 6.
        command.SetAction(given => Run(
            [.. Enumerable.Range(given.GetValue(seed), given.GetValue(seeds))], given.GetValue(minutes), given.GetValue(cores)));
        return command;
    }

    private static Option<int> Number(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a number below 1 is refused here. Text that is not a number is left to the
            // option's own parsing, and the default has no token to test.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int number) && number < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int Run(int[] seeds, int minutes, int cores)
    {
        // The levels are listed once and shared by the runs, so a run must not change them.
        var levels = ListedLevel.Select([]);
        var runs = Cores.Map(seeds, seed => RunSeed(seed, minutes, levels), cores);
        // Seen is a set, so a screen counts once per seed however often that run met it.
        var screens = runs.SelectMany(run => run.Seen).CountBy(name => name).Select(screen => $"{screen.Key} {screen.Value}");
        Console.WriteLine($"Seen, and by how many seeds: {string.Join(", ", screens.Order(StringComparer.Ordinal))}");

        int faults = runs.Count(run => run.HasFailed);
        Console.WriteLine($"{runs.Sum(run => run.Actions)} actions, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    // Of three seeds in a row, one is a new player, one has come far and one is rich as well.
    private static (int Actions, bool HasFailed, ISet<string> Seen) RunSeed(int seed, int minutes, List<ListedLevel> levels)
    {
        // One source feeds both the prepared save and the monkey, so a change to the draws of one
        // also changes the play that follows for the same seed.
        var random = new RandomSource(seed);
        // Every fourth seed plays in Spanish: 4 and 8 do, 5 to 7 play in English.
        using var game = new BotGame(new HeadlessOptions { Seed = seed, Language = seed % 4 == 0 ? "es" : "en" });
        var monkey = new Monkey(game, random);
        string? fault = null;
        try
        {
            // Seed 1 keeps the new player's save, seed 2 gets a veteran's, and seed 3 a veteran's
            // with riches.
            if (seed % 3 != 1)
                game.ReturnToMainMenu(() => new Veteran(levels, random).WriteSave(isRich: seed % 3 == 0));
            monkey.Play(minutes);
        }
        catch (Exception exception)
        {
            // Catches everything, so one seed's fault does not stop the others. A PlayException is
            // told by its message alone; any other is printed in full with its stack trace, and
            // both are followed by the last actions.
            fault = $"\nFAULT: {(exception is PlayException ? exception.Message : exception)}\n"
                + $"  last actions:\n    {string.Join("\n    ", monkey.LastActions)}";
        }

        // Written in one call after the run, so that the reports of seeds running at the same time
        // do not mix.
        Console.WriteLine($"seed {seed}: {monkey.Actions} actions in {game.Frames} frames, {game.Wins} sub-levels won, "
            + $"{game.Restarts} restarts, {game.Seen.Count} screens{fault}");
        return (monkey.Actions, fault is not null, game.Seen);
    }
}
