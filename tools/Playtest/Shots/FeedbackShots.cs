/*
 * Arranges pictures of feedback inside a level and of the screens behind the debug option. Each
 * entry pairs a name with a delegate that drives the game from the main menu to the moment to be
 * drawn. The first two shots start the level themselves, while the rest go through Debug, which
 * returns to the menu before the given steps run.
 */
using Pelk.Orlimo.Gameplay.Announcer;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>Blood, the announcer's comments and the debug tools.</summary>
internal sealed class FeedbackShots : IShotSet
{
    private const string Level = "city_1_3";

    public IEnumerable<Shot> Shots =>
    [
        new("feedback-blood", game =>
        {
            var referee = game.ReturnToMainMenu().StartLevel(Level).Find<GameplayBehaviour>();
            // No throw is made: the level is left alone until its result is no longer 0, then runs
            // on a little.
            game.WaitUntil(() => referee.LevelResult != 0, HeadlessGame.LongestSubLevel).Run(1);
        }),
        new("feedback-comments", game =>
        {
            var view = game.ReturnToMainMenu().StartLevel(Level).Find<GameEventAnnouncerView>();
            // Even types land at x 0 and odd ones at x 9, with y at 9.
            foreach (var type in Enum.GetValues<AnnouncerEventType>())
                view.Show(type, new Vector2(9 * ((int)type % 2), 9));
            game.Run(0.5f);
        }),
        Debug("debug-panel", game => game.Tap("Debug").Run(0.3f)),
        Debug("debug-labels", game => game.Tap("Debug").Tap("DebugToggleLabels").Tap($"Run_{Level}").WaitForLevel()),
        Debug("debug-menu", game => game.Run(0.5f)),
        Debug("debug-rooms", game => game.Tap("Rooms").Run(1)),
        Debug("debug-level", game => game.Tap("Debug").Tap("Pack_coast").Tap("Run_coast_1_1").WaitForLevel()),
        Debug("debug-pause", game => game.StartLevel(Level).Tap("Pause").Run(0.5f)),
        Debug("debug-defeat", game => game.StartLevel(Level).LoseSubLevel()),
    ];

    private static Shot Debug(string name, Action<HeadlessGame> arrange) =>
        new(name, game => arrange(game.ReturnToMainMenu())) { Options = new() { Debug = true }, HasText = false };
}
