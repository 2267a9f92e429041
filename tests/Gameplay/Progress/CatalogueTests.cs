/*
 * Plays the shipped catalogue from end to end, one test case per level. Levels walks each mode,
 * pack and level to make the cases, and the theory then starts a fresh game for each of them.
 * Within a case, every sub-level is first lost and then started again and won.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Gameplay.Progress;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

public sealed class CatalogueTests
{
    public static TheoryData<GameMode, int, int> Levels()
    {
        // The catalogue is read through GameContent.Current, so a game has to exist while the
        // cases are collected.
        using var game = TestGame.Empty();
        TheoryData<GameMode, int, int> levels = [];
        foreach (var mode in GameContent.Current.GameModeSettings.GameModeDataCollection)
        {
            foreach (var (packIndex, pack) in mode.GameLevelsDefinitionsCollection.Index())
            {
                for (int level = 0; level < pack.GameLevelDataCollection.Count; level++)
                    levels.Add(mode.ModeType, packIndex, level);
            }
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void DoingNothingLosesEachSubLevelAndItsStoredThrowsWin(GameMode mode, int pack, int level)
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(GameProgress.FullHardModeUnlock);
            Progress.SetCurrentGameMode(mode);
            Progress.SetPosition(mode, new LevelPosition(pack, level, 0));
        });
        var packs = GameContent.Current.GameModeSettings.GetGameModeDataByType(mode)!.GameLevelsDefinitionsCollection;

        Assert.All(packs[pack].GameLevelDataCollection[level].SubLevels.Select(subLevel => subLevel.SceneName), name =>
        {
            game.StartLevel(name).LoseSubLevel();
            var won = game.StartLevel(name).WinSubLevel();
            // In hard mode a win in which the player died fails the case; other modes accept it.
            Assert.False(mode == GameMode.HardMode && won.playerDied);
        });
    }
}
