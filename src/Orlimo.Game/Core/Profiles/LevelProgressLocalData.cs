using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>Where the player stands in each game mode. The operations on a mode without an entry do nothing.</summary>
public sealed class LevelProgressLocalData : LocalProfileData
{
    private const int LevelsCountedPerPack = 10;

    [JsonInclude, JsonPropertyName("gameModeProgresses"), JsonPropertyOrder(-1)]
    internal Dictionary<GameMode, GameModeProgress> Progresses { get; set; } = NewProgresses();

    [JsonInclude] public int Score { get; internal set; }
    [JsonInclude] public int Level { get; internal set; }

    /// <summary>From 0 to 100, at which hard mode is open.</summary>
    [JsonInclude] public int HardModeUnlock { get; internal set; }

    [JsonInclude] public GameMode CurrentGameMode { get; internal set; }

    /// <summary>
    /// Kept from the win of a level's last sub-level until the player moves on from the windows that follow it, while the
    /// position stays on the won level; a start-up that finds it moves on, so that the game may end on any of those windows.
    /// </summary>
    [JsonInclude, JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public WonLevel? WonLevel { get; internal set; }

    /// <summary>What a won level pays, kept until its window pays it or, when the game ends first, the next start-up.</summary>
    [JsonInclude, JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public CurrencyValue[]? OwedLevelReward { get; internal set; }

    public override void OnGenerate()
    {
        Progresses = NewProgresses();
        (Score, Level, HardModeUnlock, CurrentGameMode) = (0, 0, 0, GameMode.StandartMode);
        (WonLevel, OwedLevelReward) = (null, null);
    }

    /// <summary>Without its mode's entry, no move of the player would be stored.</summary>
    public override IReadOnlyList<string> FillMissingDefaults() =>
        RecordDefaults.Named(("gameModeProgresses", Progresses.FillFrom(NewProgresses())));

    public void SetScore(int value)
    {
        Score = value;
        Save();
    }

    public void SetLevel(int value)
    {
        Level = value;
        Save();
    }

    public void SetHardmodeUnlock(int value)
    {
        HardModeUnlock = value;
        Save();
    }

    public void SetCurrentGameMode(GameMode gameMode)
    {
        CurrentGameMode = gameMode;
        Save();
    }

    public bool TryGetProgress(GameMode gameMode, [NotNullWhen(true)] out GameModeProgress? gameModeProgress) =>
        Progresses.TryGetValue(gameMode, out gameModeProgress);

    public void SetLevelPackIndex(GameMode gameMode, int value) => Change(gameMode, entry => entry.SetLevelPackIndex(value));

    public void SetCurrentLevel(GameMode gameMode, int value) => Change(gameMode, entry => entry.SetCurrentLevel(value));

    public void SetCurrentSubLevel(GameMode gameMode, int value) => Change(gameMode, entry => entry.SetCurrentSubLevel(value));

    /// <summary>
    /// Stores the three indices in one write, so that a crash cannot leave half a move. A move leaves behind the level that the
    /// mode had won.
    /// </summary>
    public void SetPosition(GameMode gameMode, LevelPosition position) => Change(gameMode, entry =>
    {
        entry.SetLevelPackIndex(position.Pack);
        entry.SetCurrentLevel(position.Level);
        entry.SetCurrentSubLevel(position.SubLevel);
        if (WonLevel?.Mode == gameMode)
            WonLevel = null;
    });

    public void SetWonLevel(GameMode gameMode, LevelPosition next)
    {
        WonLevel = new WonLevel(gameMode, next);
        Save();
    }

    /// <summary>Nothing, or an empty list, is owed none.</summary>
    public void SetOwedLevelReward(IReadOnlyList<CurrencyValue>? reward)
    {
        OwedLevelReward = reward is { Count: > 0 } ? [.. reward] : null;
        Save();
    }

    public bool IsGameLevelComplete(GameMode gameMode, int levelIndex) =>
        TryGetProgress(gameMode, out var progress) && progress.IsLevelCompleted(levelIndex);

    /// <summary>Counts ten levels to a pack, whatever the packs hold.</summary>
    public bool IsAbsoluteGameLevelComplete(GameMode gameMode, int levelIndex) =>
        TryGetProgress(gameMode, out var progress)
        && levelIndex < progress.CurrentLevel + (long)progress.LevelPackIndex * LevelsCountedPerPack;

    private static Dictionary<GameMode, GameModeProgress> NewProgresses() =>
        new() { [GameMode.StandartMode] = new(), [GameMode.HardMode] = new() };

    private void Change(GameMode gameMode, Action<GameModeProgress> change)
    {
        if (!TryGetProgress(gameMode, out var progress))
            return;

        change(progress);
        Save();
    }

    /// <summary>Its setters change memory only.</summary>
    public sealed class GameModeProgress
    {
        [JsonInclude] public int LevelPackIndex { get; internal set; }
        [JsonInclude] public int CurrentLevel { get; internal set; }
        [JsonInclude] public int CurrentSubLevel { get; internal set; }

        public void SetLevelPackIndex(int value) => LevelPackIndex = value;

        public void SetCurrentLevel(int value) => CurrentLevel = value;

        public void SetCurrentSubLevel(int value) => CurrentSubLevel = value;

        public bool IsLevelCompleted(int levelIndex) => levelIndex < CurrentLevel;
    }
}
