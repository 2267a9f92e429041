/*
 * Renders the chosen sub-levels through Cores.Map, one ProvingGround each, and saves the resulting
 * stills as a single picture, with --story deciding both what is drawn and how it is grouped.
 */
using System.CommandLine;
using Pelk.Orlimo.Playtest.Levels;

namespace Pelk.Orlimo.Playtest.Verbs;

/// <summary>Draws many sub-levels on one picture.</summary>
internal static class SheetVerb
{
    public static Command Create()
    {
        var path = new Argument<string>("FILE") { Description = "The PNG to write." };
        var names = LevelsVerb.Names();
        var story = new Option<bool>("--story") { Description = "Follow each through its stored throws." };
        var command = new Command("sheet", "Draws a contact sheet of sub-levels.") { path, names, story };
        command.SetAction(given =>
        {
            var stills = Cores.Map(ListedLevel.Select(given.GetValue(names) ?? []), level =>
            {
                using var ground = new ProvingGround(level);
                return given.GetValue(story) ? Pictures.Story(ground) : [ground.Start().Run(0.2f).Draw(scale: 0.4f)];
            });
            // Chunk groups levels, not stills, and Join then flattens each group. Without --story,
            // 14 levels give groups of 6, 6 and 2.
            Pictures.SaveSheet(given.GetRequiredValue(path), stills.Chunk(given.GetValue(story) ? 2 : 6).Select(Join));
        });
        return command;
    }

    private static T[] Join<T>(T[][] parts) => [.. parts.SelectMany(part => part)];
}
