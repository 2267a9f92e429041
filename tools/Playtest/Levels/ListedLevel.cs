using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>A sub-level of the catalogue, with the mode whose rule it is played under.</summary>
internal sealed record ListedLevel(string Name, GameModeData.GameMode Mode, int PackIndex, int LevelIndex, int SubLevelIndex)
{
    /// <summary>
    /// The sub-levels that the words name: a pack ("city"), a level ("city_3") or one of them; without words, all.
    /// </summary>
    public static List<ListedLevel> Select(IReadOnlyList<string> words)
    {
        using var game = new HeadlessGame(new HeadlessOptions { StartsEmpty = true });
        var files =
            from mode in GameContent.Current.GameModeSettings.GameModeDataCollection
            from pack in mode.GameLevelsDefinitionsCollection
            let folder = Path.Combine(GameLauncher.Assets.Folder, "levels", pack.Name)
            where Directory.Exists(folder)
            from name in Directory.GetFiles(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))
            let numbers = name.Split('_')[1..].Select(int.Parse).ToArray()
            let packIndex = mode.GameLevelsDefinitionsCollection.ToList().IndexOf(pack)
            where words.Count == 0 || words.Any(word => name == word || name.StartsWith($"{word}_", StringComparison.Ordinal))
            orderby mode.ModeType, packIndex, numbers[0], numbers[1]
            select new ListedLevel(name, mode.ModeType, packIndex, numbers[0] - 1, numbers[1] - 1);
        return [.. files];
    }

    /// <summary>Takes a new game to the main menu of a player who has come as far as this level.</summary>
    public HeadlessGame Prepare(HeadlessGame game) => game.ReturnToMainMenu(() =>
    {
        var progress = Profile.Require<LevelProgressLocalData>();
        progress.SetCurrentGameMode(Mode);
        progress.SetHardmodeUnlock(GameProgress.FullHardModeUnlock);
        progress.SetPosition(Mode, new LevelPosition(PackIndex, LevelIndex, SubLevelIndex));
    });
}
