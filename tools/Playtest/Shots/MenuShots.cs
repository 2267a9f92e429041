/*
 * Arranges pictures of the main menu and of the settings, wardrobe and progress screens reached
 * from it. Menu joins two steps: an action that prepares the save during the return to the main
 * menu, and one that then taps through to the screen. Reach and StartCoolDown serve the first
 * step, and Win serves the second. ShowClips stands apart, building characters on an empty stage
 * without going through the menu.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Playtest.Shots;

internal sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Menu("main", Reach(level: 6), _ => { }),
        Menu("main-new-player", () => { }, _ => { }),
        Menu("main-boss", Reach(level: 9, pack: 1, hardModeUnlock: 100), game => Win(game, "skin_ninja")),
        Menu("hard-locked", Reach(level: 6, hardModeUnlock: 35), game => game.Tap("ToHardMode")),
        Menu("hard", Reach(level: 9, hardModeUnlock: 100), game => game.Tap("ToHardMode")),
        Menu("settings", () => { }, game => game.Tap("Settings").Tap("Blood")),
        Menu("privacy", () => { }, game => game.Tap("Settings").Tap("Privacy")),
        Menu("privacy-declined", () => { }, game => game.Tap("Settings").Tap("Privacy").Tap("TargetedAds")),
        Menu("privacy-link-failed", () => { }, game => game.Tap("Settings").Tap("Privacy").Tap("Terms"))
            with { Options = new HeadlessOptions { CanOpenLinks = false } },
        Menu("wardrobe-skins", Reach(level: 6), game => Win(game, "skin_cowboy", "skin_chef").Tap("Skins").Tap("skin_cowboy")),
        Menu("wardrobe-caps-preview", () => { }, game => game.Tap("Skins").Tap("CapTab").Tap("cap_cowboy")),
        Menu("wardrobe-cooling-down", StartCoolDown, game => game.Tap("Skins").Tap("skin_firefighter")),
        new("menu-character-clips", ShowClips) { Options = new HeadlessOptions { StartsEmpty = true }, HasText = false },
        Menu("progress", Reach(level: 6, hardModeUnlock: 100), game => game.OpenProgressMenu()),
        Menu("progress-boss", Reach(level: 9, hardModeUnlock: 60), game => game.OpenProgressMenu()),
    ];

    /// <summary>
    /// The closing run gives whatever the last tap started some time before the picture.
    /// </summary>
    private static Shot Menu(string name, Action prepareSave, Action<HeadlessGame> play) => new($"menu-{name}", game =>
    {
        play(game.ReturnToMainMenu(prepareSave));
        game.Run(1);
    });

    private static void ShowClips(HeadlessGame game)
    {
        var stage = game.Show(Frames.Backdrop());
        for (int clip = 0; clip < 5; clip++)
        {
            // Lays the clips out in two columns, 260 apart, with rows 310 apart. Clip 3 has column
            // 1 and row 1, so it stands at x 130, y -130, and plays Idle4, as the clip names count
            // from one.
            var character = MenuCharacterTemplate.Build(GameContent.Current).At(clip % 2 * 260 - 130, 180 - clip / 2 * 310);
            stage.Containing(character);
            character.animator!.Play($"Idle{clip + 1}");
        }

        game.Run(0.45f);
    }

    /// <summary>
    /// The returned action writes the hard mode value even when it is left out, so a shot that
    /// names only a level gets 0.
    /// </summary>
    private static Action Reach(int level, int pack = 0, int hardModeUnlock = 0) => () =>
    {
        var progress = Profile.Require<LevelProgressLocalData>();
        progress.SetPosition(GameMode.StandartMode, new LevelPosition(pack, level, 0));
        progress.SetHardmodeUnlock(hardModeUnlock);
    };

    /// <summary>
    /// Passed as a method, so the clock is read when the save is prepared, not when the list is
    /// built.
    /// </summary>
    private static void StartCoolDown() => Profile.Require<WardrobeLocalData>().SetValue(ItemType.Skin, Clock.UtcNow.AddHours(3));

    /// <summary>
    /// Adds the items through the running game's Inventory, not by writing the save, so it is
    /// called once the menu is reached.
    /// </summary>
    private static HeadlessGame Win(HeadlessGame game, params string[] itemKeys)
    {
        foreach (string key in itemKeys)
            GameContext.Injector.GetInstance<Inventory>().AddItem(key, TransactionSource.shop, ItemType.Soft);
        return game;
    }
}
