using Pelk.Orlimo.Desktop;
using Pelk.Orlimo.Playtest.Levels;
using Pelk.Orlimo.Playtest.Shots;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>Shows one screen, or plays one sub-level, in the game's own window, as the game would: at its frame rate.</summary>
internal static class ShownScreen
{
    /// <summary>Asks for a sub-level in play rather than a screen.</summary>
    public const string LevelPrefix = "level:";

    /// <summary>Written when the stored throws of the sub-level in play are about to be thrown.</summary>
    public const string PlayBegins = "The sub-level is in play";

    /// <summary>Written when the sub-level in play is decided.</summary>
    public const string PlayEnds = "The sub-level is decided";

    /// <summary>Draws until the process is ended.</summary>
    public static void Run(Shot shot)
    {
        using var game = new WindowedGame(shot.Options);
        shot.Arrange(game);
        game.IsShown = true;
        game.Step();
        Console.Error.WriteLine(FrameLoop.FirstFrameNotice);
        game.KeepShowing();
    }

    /// <summary>
    /// From the main menu of a player who has come as far, starts the sub-level, lets its lesson go and throws its stored
    /// throws, drawing every frame from the throw to the end, then draws on until the process is ended.
    /// </summary>
    public static void Play(ListedLevel level)
    {
        // The game keeps every drawing ready before its first level, and so does this window.
        DesktopHost.PrepareDrawings().Wait();
        using var game = new WindowedGame(ProvingGround.Options);
        level.Prepare(game).StartLevel(level.Name);
        var throws = game.CurrentLevel.Throws;
        game.IsShown = true;
        Console.Error.WriteLine(PlayBegins);
        if (game.PlaySubLevel(throws) is null)
            throw game.Failure($"{level.Name} was not decided.");

        Console.Error.WriteLine(PlayEnds);
        game.KeepShowing();
    }
}
