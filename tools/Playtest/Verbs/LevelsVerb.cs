/*
 * Checks the chosen sub-levels side by side and prints one line for each, then a total. Create
 * turns the names into levels and Run hands them to Check, which gives each level its own proving
 * ground and returns its figures and faults. The exit code is 0 only when levels were found and
 * none has a fault.
 */
using System.CommandLine;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Checks sub-levels, and prints their figures.</summary>
internal static class LevelsVerb
{
    public static Argument<string[]> Names() =>
        new("NAME")
        {
            Description = "Packs, levels or sub-levels, such as city, city_3 or city_3_1.",
            Arity = ArgumentArity.ZeroOrMore,
        };

    public static Command Create()
    {
        var names = Names();
        var command = new Command("levels",
            "Proves that sub-levels can be won by hand, and not by doing nothing or by luck.") { names };
        command.SetAction(given =>
        {
            // Listing the levels launches the game, which runs the content passes first.
            try
            {
                // Missing names become an empty list, which Select also gets elsewhere for all
                // levels.
                return Run(ListedLevel.Select(given.GetValue(names) ?? []));
            }
            catch (ContentException exception)
            {
                Console.WriteLine($"The levels cannot be checked: {exception.Message}");
                return 1;
            }
        });
        return command;
    }

    private static int Run(List<ListedLevel> levels)
    {
        var results = Cores.Map(levels, Check);
        // Levels and results are matched by position, so the map must return its results in the
        // order of its input.
        foreach (var (level, (figures, faults)) in levels.Zip(results))
            Console.WriteLine(
                $"{level.Name,-11} {figures}  {(faults.Count == 0 ? "ok" : $"FAILED: {string.Join("; ", faults)}")}");

        int failed = results.Count(result => result.Faults.Count > 0);
        Console.WriteLine($"{levels.Count} levels, {failed} failed");
        // A selection without levels fails as well, so that checking nothing does not pass for
        // success.
        return failed == 0 && levels.Count > 0 ? 0 : 1;
    }

    private static (string Figures, List<string> Faults) Check(ListedLevel level)
    {
        try
        {
            using var ground = new ProvingGround(level);
            var check = new LevelCheck(ground);
            // The tuple is evaluated from left to right, so Faults is read only after Run has
            // finished.
            return (check.Run(), check.Faults);
        }
        catch (Exception exception) when (exception is ContentException or PlayException)
        {
            // The message becomes this level's only fault, and the other levels are still checked.
            // Other kinds of exception are not caught here.
            return ("", [exception.Message]);
        }
    }
}
