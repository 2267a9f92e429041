/*
 * Plays the listed sub-levels in order through one game and throws as soon as the game strays from
 * the list or a stored solution fails. Before each win the pilot goes to the level, with the
 * errands handling what is offered on the way. Wins drives the rhythm of the breaks, so it must
 * rise exactly once per sub-level.
 */
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Playtest.Levels;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>A new player who wins every sub-level in its turn, with breaks in the menus or for the night.</summary>
internal sealed class Playthrough(BotGame game, List<ListedLevel> levels)
{
    private const int SubLevelsBetweenBreaks = 7;

    private readonly Pilot _pilot = new(game);
    private readonly Errands _errands = new(game);

    public int Wins { get; private set; }
    public int Keys { get; private set; }

    /// <summary>What the game has to offer, and this player has not had so far.</summary>
    public IEnumerable<string> Missed => Keys > 0 ? _errands.Undone : _errands.Undone.Append("a level's key");

    public void Play()
    {
        foreach (var level in levels)
        {
            GoToLevel();
            // A break falls before every seventh win, when Wins is 6, 13, 20 and so on, and
            // whenever the next level's mode is not the current one.
            if (level.Mode != Pilot.Cursor.CurrentGameModeType || Wins % SubLevelsBetweenBreaks == SubLevelsBetweenBreaks - 1)
                TakeBreak(level.Mode);
            // The indexes count from zero, so this is the second sub-level of a pack's second
            // level.
            if (level is { LevelIndex: 1, SubLevelIndex: 1 })
                LoseOnce();
            Win(level);
        }

        GoToLevel();
        game.Finish();
    }

    private void GoToLevel() => _pilot.GoToLevel(_errands.TakeWhatIsOffered);

    private void Win(ListedLevel level)
    {
        // The var pattern also matches null, so having no sub-level loaded counts as a failure
        // too.
        if (Pilot.Cursor.CurrentSubLevelData?.SceneName is var loaded && loaded != level.Name)
            throw game.Failure($"It was the turn of {level.Name}, but the game went to {loaded}.");

        var end = _pilot.Play(withKey: true);
        if (!end.success)
            throw game.Failure($"The stored throws of {level.Name} did not win: {end.result}.");

        Wins++;
        if (end.info?.GatchaKeyStatus == GatchaKeyStatus.Dropped)
            Keys++;
    }

    private void LoseOnce()
    {
        if (game.PlaySubLevel([]) is not { success: false })
            throw game.Failure("Doing nothing did not lose.");
        GoToLevel();
    }

    private void TakeBreak(GameMode nextMode)
    {
        int number = Wins / SubLevelsBetweenBreaks;
        // At 20 wins the number is 2, which relaunches without a crash; at 41 it is 5, which
        // relaunches as a crash.
        if (number % 3 == 2)
        {
            game.Relaunch(asACrash: number % 2 == 1);
            game.Clock.Advance(TimeSpan.FromHours(14));
        }
        else
        {
            game.Tap("Pause").Tap("Menu");
        }

        _errands.GoRoundTheMenus();
        if (nextMode == GameMode.HardMode && game.CanTap("ToHardMode"))
            game.Tap("ToHardMode").Run(1);
        GoToLevel();
    }
}
