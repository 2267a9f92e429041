namespace Pelk.Orlimo.Core.Definitions;

/// <summary>A game mode and its level packs, in play order.</summary>
public sealed class GameModeData
{
    private List<GameLevelsDefinitionData> _gameLevelsDefenitions = [];

    /// <summary>The names and the values are both stored in saves.</summary>
    public enum GameMode
    {
        None,
        StandartMode,
        HardMode,
    }

    public required GameMode ModeType { get; init; }

    public required IReadOnlyList<GameLevelsDefinitionData> GameLevelsDefinitionsCollection
    {
        get => _gameLevelsDefenitions;
        init => _gameLevelsDefenitions = [.. value];
    }

    public GameLevelsDefinitionData? GetGameLevelsDefinitionDataByIndex(int index) => _gameLevelsDefenitions.ElementAtOrDefault(index);

    public void AddGameDefs(IEnumerable<GameLevelsDefinitionData> levelsDef) => _gameLevelsDefenitions.AddRange(levelsDef);

    /// <summary>The position itself when the mode has it, and otherwise the closest one that it has.</summary>
    public LevelPosition Nearest(LevelPosition position)
    {
        int pack = Clamp(position.Pack, _gameLevelsDefenitions.Count);
        var levels = _gameLevelsDefenitions.ElementAtOrDefault(pack)?.GameLevelDataCollection ?? [];
        int wantedLevel = position.Pack == pack ? position.Level : position.Pack > pack ? int.MaxValue : 0;
        int level = Clamp(wantedLevel, levels.Count);
        return new LevelPosition(pack, level, Clamp(position.SubLevel, levels.ElementAtOrDefault(level)?.SubLevelsCount ?? 0));
    }

    private static int Clamp(int index, int count) => Math.Max(0, Math.Min(index, count - 1));
}
