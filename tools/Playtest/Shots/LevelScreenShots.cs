/*
 * Arranges pictures of the launch dialogs and of a level from its tutorial to the screens after a
 * win or defeat. Level does the common work: it writes a position to the save on the way to the
 * main menu, loads that level, plays the shot's own steps and runs on for 0.8. Won builds on it by
 * winning the sub-level before those steps. The two start shots skip both, since they need the
 * game as it is just after launch.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Playtest.Shots;

internal sealed class LevelScreenShots : IShotSet
{
    /// <summary>
    /// Level puts "level-" before the names given here, so "done" becomes "level-done", the name by
    /// which BenchVerb looks it up.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("start-consent", game => game.WaitForControl("DialogYes")),
        new("start-loading", game => game.Tap("DialogYes").Run(0.8f)),
        Level("tutorial", 0, 0, game => game.WaitForControl("CloseTutorial")),
        Level("tutorial-hard", 0, 0, game => game.WaitForControl("CloseTutorial"), GameMode.HardMode),
        Level("tutorial-hand", 0, 0, game => game.WaitForLevel().WaitFor<TutorialAnimation>()),
        Level("countdown", 6, 1, game => game.WaitFor<TimerNumbersVisual>()),
        Level("hud", 6, 2, game => game.WaitForLevel()),
        Level("pause", 6, 1, game => game.WaitForLevel().Tap("Pause")),
        Level("vip-saved", 2, 0, game => game.WinSubLevel()),
        Level("defeat", 2, 0, game => game.LoseSubLevel()),
        Level("defeat-hard", 0, 0, TakeTheBullet, GameMode.HardMode),
        Won("done", 2, game => game.WaitForControl("Continue")),
        Won("done-multiplied", 2, game => game.Tap("Multiply").WatchAd()),
        Won("done-all-skins", 2, _ => { }, OwnEverySkin),
        Won("done-boss", 9, _ => { }, HardModeAt(100)),
        Won("done-skin", 9, game => game.WaitForControl("NoThanks"), HardModeAt(100)),
        Won("unlock", 1, game => game.WaitForControl("ContinueArea")),
        Won("unlock-boosted", 1, game => game.Tap("Boost").WatchAd().WaitForControl("ContinueArea")),
        Won("unlock-full", 7, game => game.WaitForControl("Continue"), HardModeAt(75)),
    ];

    /// <summary>
    /// Won starts at sub-level index 2, so the steps in play begin only after that sub-level has
    /// been won.
    /// </summary>
    private static Shot Won(string name, int level, Action<HeadlessGame> play, Action? prepareSave = null) =>
        Level(name, level, 2, game =>
        {
            game.WinSubLevel();
            play(game);
        }, prepareSave: prepareSave);

    private static Shot Level(
        string name, int level, int subLevel, Action<HeadlessGame> play,
        GameMode mode = GameMode.StandartMode, Action? prepareSave = null) =>
        new($"level-{name}", game =>
        {
            // prepareSave runs after the position is written, so it can add to the save or
            // override it.
            game.ReturnToMainMenu(() =>
            {
                Profile.Require<LevelProgressLocalData>().SetPosition(mode, new LevelPosition(0, level, subLevel));
                prepareSave?.Invoke();
            });
            // The load takes no arguments, so the mode must be set here and the position in the
            // save before it is called.
            GameContext.Injector.GetInstance<GameProgress>().SetCurrentGameModeNameIndex(mode);
            GameStarterBehaviour.LoadCurrentGameLevel();
            play(game);
            game.Run(0.8f);
        });

    // The first level's throw is the one that hard mode forbids.
    private static void TakeTheBullet(HeadlessGame game) =>
        game.WaitForLevel().StartLevel("city_1_1").PlaySubLevel(game.CurrentLevel.Throws);

    /// <summary>
    /// Returns an action instead of writing at once: the save may only be changed while a shot is
    /// being arranged, not while the list is built.
    /// </summary>
    private static Action HardModeAt(int percent) => () => Profile.Require<LevelProgressLocalData>().SetHardmodeUnlock(percent);

    private static void OwnEverySkin()
    {
        foreach (var skin in GameContent.Current.ItemHolder.GetItemsByType(ItemType.Skin))
            Profile.Require<InventoryLocalData>().AddItem(skin.NameKey);
    }
}
