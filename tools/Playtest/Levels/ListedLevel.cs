using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>A sub-level of the catalogue, with the mode whose rule it is played under.</summary>
internal sealed record ListedLevel(string Name, GameModeData.GameMode Mode, string Pack, int LevelIndex)
{
    /// <summary>The sub-levels that the words name: a pack ("city"), a level ("city_3") or one of them; without words, all.</summary>
    public static List<ListedLevel> Select(IReadOnlyList<string> words)
    {
        using var game = new HeadlessGame(new HeadlessOptions { StartsEmpty = true });
        var files =
            from mode in GameContent.Current.GameModeSettings.GameModeDataCollection
            from pack in mode.GameLevelsDefinitionsCollection
            let folder = Path.Combine(GameLauncher.Assets.Folder, "levels", pack.Name)
            where Directory.Exists(folder)
            from name in Directory.GetFiles(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))
            let level = int.Parse(name.Split('_')[1])
            where words.Count == 0 || words.Any(word => name == word || name.StartsWith($"{word}_", StringComparison.Ordinal))
            orderby mode.ModeType, mode.GameLevelsDefinitionsCollection.ToList().IndexOf(pack), level, name
            select new ListedLevel(name, mode.ModeType, pack.Name, level - 1);
        return [.. files];
    }
}
