/*
 * Drives one bot-played game from the command line and turns the outcome into an exit code. Create
 * binds the seed to Run, which hands the game and the levels to a Playthrough, prints its tallies
 * whether or not it finished, and returns 0 with no errors or 1 otherwise.
 */
using System.CommandLine;
using Pelk.Orlimo.Playtest.Bots;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Plays the whole game, up to its first error.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the prizes.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays from a new profile to the end of both modes, by pointer alone.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var levels = ListedLevel.Select([]);
        using var game = new BotGame(new HeadlessOptions { Seed = seed });
        var player = new Playthrough(game, levels);
        List<string> errors = [];
        try
        {
            player.Play();
            // Reached only if Play returns, so a run broken off by a PlayException reports that
            // one message and no list of missed things.
            errors.AddRange(player.Missed.Select(missed => $"Never got anything from {missed}."));
        }
        catch (PlayException exception)
        {
            errors.Add(exception.Message);
        }

        Console.WriteLine($"Seen: {string.Join(", ", game.Seen)}");
        Console.WriteLine($"{game.Frames} frames, {player.Keys} keys, {game.Restarts} restarts");
        errors.ForEach(error => Console.WriteLine($"ERROR: {error}"));
        Console.WriteLine($"{player.Wins} sub-levels won, {errors.Count} errors");
        return errors.Count == 0 ? 0 : 1;
    }
}
