/*
 * Answers lookups in the catalogue: a mode by its type or by its place in the list, and the
 * sub-levels of the modes as one flat sequence.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Definitions;

/// <summary>The level catalogue: modes hold packs, packs hold levels, and levels hold sub-levels, each a scene.</summary>
public sealed class GameModeSettings : IInjectable
{
    public required GameModeData? DefaultMode { get; init; }
    public required IReadOnlyList<GameModeData> GameModeDataCollection { get; init; }

    /// <summary>
    /// An unknown type gives null without a log entry.
    /// </summary>
    public GameModeData? GetGameModeDataByType(GameModeData.GameMode gameModeType) =>
        GameModeDataCollection.FirstOrDefault(mode => mode.ModeType == gameModeType);

    public GameModeData? GetGameModeDataById(int index) =>
        GameModeDataCollection.AtOrLog(index, "Cannot get GameModeData by index {0}");

    /// <summary>
    /// Evaluated on each enumeration, so packs added to a mode later are included; a pack listed in
    /// two modes yields its sub-levels twice.
    /// </summary>
    public IEnumerable<SubLevelData> GetAllSublevelsDataInGame() => GameModeDataCollection
        .SelectMany(mode => mode.GameLevelsDefinitionsCollection)
        .SelectMany(pack => pack.GameLevelDataCollection)
        .SelectMany(level => level.SubLevels);
}
