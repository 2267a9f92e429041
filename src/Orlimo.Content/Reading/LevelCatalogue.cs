using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>
/// The modes and packs of a config file. A pack's levels are the files in its folder, named pack_level_sublevel, and the
/// file says how many there are, which the content passes compare.
/// </summary>
public sealed record LevelCatalogue(GameMode DefaultMode, LevelCatalogue.Mode[] Modes)
{
    public GameModeSettings ToSettings()
    {
        var modes = Modes.Select(mode => new GameModeData
        {
            ModeType = mode.Type,
            GameLevelsDefinitionsCollection = [.. mode.Packs.Select(ToPack)],
        }).ToList();
        return new GameModeSettings
        {
            DefaultMode = modes.Find(mode => mode.ModeType == DefaultMode),
            GameModeDataCollection = modes,
        };
    }

    public LevelsDefContentDataSettings ToDisplayData() => new()
    {
        LevelDefDataCollection =
            [.. Modes.SelectMany(mode => mode.Packs).Select(pack => new LevelDefData(ToPack(pack), pack.VipIcon))],
    };

    /// <summary>The file of a sub-level, from the content folder.</summary>
    public static string FileOf(string sceneName) => $"levels/{sceneName.Split('_')[0]}/{sceneName}.json";

    /// <summary>The levels that a pack's folder holds, numbered on from 1 until a file is missing.</summary>
    public static List<GameLevelData> LevelsOf(string pack)
    {
        List<GameLevelData> levels = [];
        while (SubLevelsOf(pack, levels.Count + 1) is [_, ..] subLevels)
        {
            int index = levels.Count;
            levels.Add(new GameLevelData { LevelName = $"Level_{index}", LevelIndex = index, SubLevels = subLevels });
        }

        return levels;
    }

    private static GameLevelsDefinitionData ToPack(Pack pack) =>
        new() { Name = pack.Name, GameLevelDataCollection = LevelsOf(pack.Name) };

    private static List<SubLevelData> SubLevelsOf(string pack, int level) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(subLevel => new SubLevelData { SceneName = $"{pack}_{level}_{subLevel}" })
            #pragma warning disable PK0001 // content is read as templates are built, before any scene or scope holds it
            .TakeWhile(subLevel => File.Exists(Path.Combine(Engine.Current.Assets.Folder, FileOf(subLevel.SceneName)))),
            #pragma warning restore PK0001
    ];

    public sealed record Mode(GameMode Type, Pack[] Packs);

    /// <summary>A pack, with the number of its levels and of all their sub-levels.</summary>
    public sealed record Pack(string Name, Sprite VipIcon, int Levels, int SubLevels);
}
