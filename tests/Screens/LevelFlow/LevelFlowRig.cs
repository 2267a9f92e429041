/*
 * Builds a game whose levels are fixed by the rig, so that a test can start at a chosen level,
 * sub-level and mode. The constructor swaps the game's mode settings for generated packs, writes
 * the wanted position and then loads it, and the load comes last because it starts from what was
 * written before. The static members read the services of the current run rather than the rig's
 * own game field, so they need a live game. Win, Lose and WaitForLoad drive that game and return
 * it for chaining.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

/// <summary>A game whose every sub-level is the first one, so that the screens' tests do not depend on level design.</summary>
internal sealed class LevelFlowRig : IDisposable
{
    private const string Scene = "city_1_1";

    public LevelFlowRig(int level = 0, int subLevel = 0, GameMode mode = GameMode.StandartMode, AdsMode? ads = null)
        : this(AtMainMenu(ads), level, subLevel, mode)
    {
    }

    /// <summary>The rig in a game made elsewhere, already at the main menu; that game's owner disposes of it.</summary>
    public LevelFlowRig(TestGame game, int level = 0, int subLevel = 0, GameMode mode = GameMode.StandartMode)
    {
        Game = game;
        // Both packs belong to the requested mode, which is the sole mode in the new settings and
        // also their default.
        var packs = TwoPacks(mode);
        GameContext.Injector.Bind(new GameModeSettings { DefaultMode = packs, GameModeDataCollection = [packs] });
        // Injecting again after the bind hands the already existing progress data the new
        // settings, so it has to precede the position being set.
        GameContext.Injector.Inject(Service<GameProgressData>());
        Progress.SetPosition(mode, new LevelPosition(0, level, subLevel));
        Service<GameProgress>().SetCurrentGameModeNameIndex(mode);
        GameStarterBehaviour.LoadCurrentGameLevel();
    }

    public static int Coins => Amount(ItemType.Soft);

    /// <summary>
    /// Without stored progress this yields (0, 0, 0), which looks the same as a saved first
    /// sub-level.
    /// </summary>
    public static (int Pack, int Level, int SubLevel) Saved =>
        Progress.TryGetProgress(Progress.CurrentGameMode, out var at)
            ? (at.LevelPackIndex, at.CurrentLevel, at.CurrentSubLevel)
            : default;

    public TestGame Game { get; }

    public static bool IsOpen<T>() where T : WindowBase => Service<ConcreteWindowManager>().Contains<T>();

    public HeadlessGame Win()
    {
        Game.WinSubLevel();
        return Game;
    }

    public HeadlessGame Lose()
    {
        Game.LoseSubLevel();
        return Game;
    }

    /// <summary>Steps until the level that is about to be loaded has started.</summary>
    public HeadlessGame WaitForLoad() => Game
        .WaitUntil(() => GameStarterBehaviour.Instance!.IsLoadingLevel)
        .WaitUntil(() => !GameStarterBehaviour.Instance!.IsLoadingLevel);

    public void Dispose() => Game.Dispose();

    private static TestGame AtMainMenu(AdsMode? ads)
    {
        // A null argument keeps the default that ServiceSettings has for Ads.
        var settings = ads is null ? new ServiceSettings() : new ServiceSettings { Ads = ads.Value };
        return TestGame.AtMainMenu(options: new HeadlessOptions { Settings = settings });
    }

    private static GameModeData TwoPacks(GameMode mode) =>
        new() { ModeType = mode, GameLevelsDefinitionsCollection = [Pack("city"), Pack("coast")] };

    /// <summary>
    /// Holds levels 0 to 9 with three sub-levels each, so sub-level 2 is the last of a level and
    /// level 9 the last of a pack.
    /// </summary>
    private static GameLevelsDefinitionData Pack(string name) => new()
    {
        Name = name,
        GameLevelDataCollection =
        [
            .. Enumerable.Range(0, 10).Select(index => new GameLevelData
            {
                LevelName = $"Level_{index}",
                LevelIndex = index,
                SubLevels = [.. Enumerable.Range(0, 3).Select(_ => new SubLevelData { SceneName = Scene })],
            }),
        ],
    };
}
