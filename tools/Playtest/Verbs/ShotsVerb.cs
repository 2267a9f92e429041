/*
 * Takes pictures of the game's screens and checks them. AllShots finds the shots by reflection,
 * LanguagesOf multiplies them by locale, and Run filters the pairs by name and plays them in
 * parallel. Take gives each pair a HeadlessGame of its own and returns its faults, which Run
 * prints and turns into the exit code.
 */
using System.CommandLine;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Playtest.Shots;
using Pelk.Platform.Localisation;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Draws every shot in every language, and fails on an error line or on a text that cannot be read.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER") { Description = "A part of a name.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Draws the game's screens to PNG files and checks their texts.") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        var takes = AllShots()
            .SelectMany(shot => LanguagesOf(shot)
                .Select(language => (Shot: shot, Language: language, Name: $"{shot.Name}.{language}")))
            .Where(take => take.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        // AsOrdered keeps the report in shot order although the takes finish in any order, and
        // ToList completes them before the first line is printed.
        var results = takes.AsParallel().AsOrdered()
            .Select(take => (take.Name, Faults: Take(take.Shot, take.Language, Path.Combine(folder, $"{take.Name}.png"))))
            .ToList();

        foreach (var (name, faults) in results)
            faults.ForEach(fault => Console.WriteLine($"{name}: {fault}"));

        int failed = results.Count(result => result.Faults.Count > 0);
        Console.WriteLine($"{results.Count} shots, {failed} with faults");
        // A filter that matches nothing also returns 1, so a mistyped name cannot pass as success.
        return failed == 0 && results.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Each class that implements IShotSet is created here, so it must be concrete and have a
    /// public parameterless constructor.
    /// </summary>
    public static IEnumerable<Shot> AllShots() => typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>
    /// The condition ignores the table: a shot without text gets no tables and is taken once, in
    /// the default locale. Union keeps that locale from appearing twice for the others.
    /// </summary>
    private static IEnumerable<string> LanguagesOf(Shot shot) =>
        GameLauncher.Assets.StringTables.Where(_ => shot.HasText).Select(table => table.Locale).Union([Localizer.DefaultLocale]);

    private static List<string> Take(Shot shot, string language, string path)
    {
        using var game = new HeadlessGame(shot.Options with { Language = language });
        if (shot.Options.StartsEmpty)
            game.Engine.Localizer.SelectedLocale = language;

        List<string> faults = [];
        try
        {
            shot.Arrange(game);
            faults.AddRange(game.CheckTexts());
        }
        catch (Exception exception)
        {
            // A PlayException is explained by its message; anything else keeps its type and stack
            // trace.
            faults.Add(exception is PlayException ? exception.Message : exception.ToString());
        }

        // Also after a failure: the picture shows how far it got.
        game.Screenshot(path);
        return [.. faults, .. game.Errors];
    }
}
