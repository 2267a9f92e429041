/*
 * Finds what to show for a level pack through a dictionary keyed by the pack's name. The first
 * read of the dictionary builds it, and later reads reuse it, so entries added to the collection
 * afterwards are not seen.
 */
using Pelk.Orlimo.Core.Definitions;

namespace Pelk.Orlimo.Core.Configs;

/// <summary>What the progress screens show for each level pack.</summary>
public sealed class LevelsDefContentDataSettings
{
    public required IReadOnlyList<LevelDefData> LevelDefDataCollection { get; init; }

    /// <summary>By the pack's name.</summary>
    public IReadOnlyDictionary<string, LevelDefData> DefDataDict => field ??= BuildMap();

    public LevelDefData? GetLevelDefDataByGameLevelDef(GameLevelsDefinitionData levelsDef) =>
        DefDataDict.GetValueOrDefault(levelsDef.Name);

    private Dictionary<string, LevelDefData> BuildMap()
    {
        Dictionary<string, LevelDefData> map = [];
        foreach (var data in LevelDefDataCollection)
        {
            // The first entry for a name stays; a later one is logged and dropped.
            if (!map.TryAdd(data.RelativeDef.Name, data))
                Log.Error($"Some LevelDefData already reference to GameLevelsDefinitionData name - {data.RelativeDef.Name}!");
        }

        return map;
    }
}
