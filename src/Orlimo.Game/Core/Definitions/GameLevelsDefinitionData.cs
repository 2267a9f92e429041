/*
 * Holds the levels of one pack and offers two lookups, by place in the list and by the level's own
 * index. They agree only while each level's index equals its position. A miss by position is
 * logged; a miss by level index just returns null.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Definitions;

/// <summary>A level pack.</summary>
public sealed class GameLevelsDefinitionData : IInjectable
{
    public required string Name { get; init; }
    public string DefaultGameLevelName { get; init; } = "Level_0";
    public required IReadOnlyList<GameLevelData> GameLevelDataCollection { get; init; }
    public int GameLevelDataCollectionLength => GameLevelDataCollection.Count;

    public int GetSize() => GameLevelDataCollectionLength;

    /// <summary>Looks by position.</summary>
    public GameLevelData? GetLevelDataByIndex(int index) =>
        GameLevelDataCollection.AtOrLog(index, "Level data with index {0} not defined!");

    /// <summary>Looks by <see cref="GameLevelData.LevelIndex"/>.</summary>
    public GameLevelData? GetGameLevelDataByIndex(int index) =>
        GameLevelDataCollection.FirstOrDefault(level => level.LevelIndex == index);
}
