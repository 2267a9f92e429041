namespace Pelk.Orlimo.Core.Definitions;

/// <summary>A level. Its index, the number that ends its name and its position in the pack are all the same.</summary>
public sealed class GameLevelData
{
    public required string LevelName { get; init; }
    public required int LevelIndex { get; set; }
    public required IReadOnlyList<SubLevelData> SubLevels { get; init; }
    public int SubLevelsCount => SubLevels.Count;

    public SubLevelData? GetSubLevelByIndex(int index) => SubLevels.AtOrLog(index, "There is no sublevel with index {0}");
}

public sealed class SubLevelData
{
    /// <summary>Ends with "_" and a number.</summary>
    public required string SceneName { get; init; }
}
