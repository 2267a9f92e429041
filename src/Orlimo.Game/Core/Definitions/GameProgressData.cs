using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Core.Definitions;

/// <summary>The cursor over the level catalogue. It only resolves and answers: the progress store moves it.</summary>
/// <param name="record">The saved places of the modes; without it, no mode has one.</param>
public sealed class GameProgressData(LevelProgressLocalData? record) : IInjectable
{
    [Inject] private readonly GameModeSettings _gameModeSettings = null!;

    private readonly LevelProgressLocalData? _record = record;

    /// <summary>Raised whenever the mode is set, even to what it was.</summary>
    public event Action<GameMode>? OnGameModeChanged;

    public event Action? OnDataChanged;

    public GameMode CurrentGameModeType
    {
        get;
        set
        {
            field = value;
            OnGameModeChanged?.Invoke(value);
        }
    }

    public int CurrentGameLevelsPackIndex { get; set; }

    /// <summary>
    /// Set as a position in the pack; <see cref="UpdateRefsData"/> turns it into the number in the level's name.
    /// </summary>
    public int CurrentGameLevelIndex { get; set; }

    public int CurrentSublevelIndex { get; set; }

    /// <summary>The three indices together.</summary>
    public LevelPosition Position
    {
        get => new(CurrentGameLevelsPackIndex, CurrentGameLevelIndex, CurrentSublevelIndex);
        set => (CurrentGameLevelsPackIndex, CurrentGameLevelIndex, CurrentSublevelIndex) = value;
    }

    public GameModeData? CurrentGameModeData { get; private set; }
    public GameLevelsDefinitionData? CurrentGameLevelsPack { get; private set; }
    public GameLevelData? CurrentGameLevelData { get; private set; }
    public SubLevelData? CurrentSubLevelData { get; private set; }

    /// <summary>
    /// Resolves the definitions from the indices, which first move to the nearest place that the catalogue has.
    /// </summary>
    public void UpdateRefsData()
    {
        if (_gameModeSettings is null)
        {
            Log.Info("_gameModeSettings == null");
            return;
        }

        if (GetGameModeData(CurrentGameModeType) is null && _gameModeSettings.DefaultMode is { } defaultMode)
            CurrentGameModeType = defaultMode.ModeType;
        if (CurrentGameModeType == GameMode.None)
            return;

        CurrentGameModeData = GetGameModeData(CurrentGameModeType);
        if (CurrentGameModeData is not null)
            Resolve(CurrentGameModeData);
        OnDataChanged?.Invoke();
    }

    public IReadOnlyList<GameModeData> GameModes => _gameModeSettings.GameModeDataCollection;

    public GameModeData? GetGameModeData(GameMode gameMode) => _gameModeSettings.GetGameModeDataByType(gameMode);

    /// <summary>The mode's saved place, or the nearest that exists; null when nothing is saved for the mode.</summary>
    public LevelPosition? GetStoredPosition(GameMode gameMode)
    {
        if (_record is null || !_record.TryGetProgress(gameMode, out var progress))
            return null;

        var stored = new LevelPosition(progress.LevelPackIndex, progress.CurrentLevel, progress.CurrentSubLevel);
        return GetGameModeData(gameMode)?.Nearest(stored) ?? stored;
    }

    /// <summary>The number that ends the level's name, or -1.</summary>
    public int GetGameLevelIndex(GameLevelData? gameLevelData) => TrailingNumber(gameLevelData?.LevelName);

    public int GetCurrentGameLevelIndex() => GetGameLevelIndex(CurrentGameLevelData);

    /// <summary>The number that ends the name of the sub-level's scene, or -1.</summary>
    public int GetCurrentLevelSceneNumber() => TrailingNumber(CurrentSubLevelData?.SceneName);

    public bool IsLastLevelNow() =>
        CurrentGameLevelsPack?.GameLevelDataCollection is [.., var last] && last.LevelName == CurrentGameLevelData?.LevelName;

    /// <param name="level">Counts from 1.</param>
    public bool IsLastLevel(GameMode gameMode, int level) => level == PackAtCursor(gameMode)?.GetSize();

    public GameLevelsDefinitionData? GetNextGameLevelsDefinitionData() =>
        CurrentGameLevelsPack is null
            ? null
            : CurrentGameModeData?.GetGameLevelsDefinitionDataByIndex(CurrentGameLevelsPackIndex + 1);

    /// <summary>Null at the end of the pack.</summary>
    public int? GetNextGameLevelIndex() => LevelsOfCurrentPack()
        .SkipWhile(level => level.LevelIndex != CurrentGameLevelIndex)
        .FirstOrDefault(level => level.LevelIndex != CurrentGameLevelIndex)?.LevelIndex;

    /// <summary>Null at the start of the pack.</summary>
    public int? GetPreviousGameLevelIndex()
    {
        int? previous = null;
        foreach (var level in LevelsOfCurrentPack())
        {
            if (level.LevelIndex == CurrentGameLevelIndex)
                return previous;
            previous = level.LevelIndex;
        }

        return null;
    }

    /// <summary>Counts from 1, over the real sizes of the current mode's earlier packs.</summary>
    public int GetAbsoluteGameLevelNumber()
    {
        var earlierPacks = CurrentGameModeData?.GameLevelsDefinitionsCollection.Take(CurrentGameLevelsPackIndex) ?? [];
        return 1 + earlierPacks.Sum(pack => pack.GetSize()) + CurrentGameLevelIndex;
    }

    /// <summary>
    /// Counts from 0, as if every earlier pack were as long as the mode's saved one; -1 without a numbered level.
    /// </summary>
    public int GetAbsoluteGameLevelIndex(GameMode gameMode)
    {
        int number = GetGameLevelIndex(GetGameLevelData(gameMode));
        int packIndex = GetStoredPosition(gameMode)?.Pack ?? 0;
        return number == -1 ? -1 : number + packIndex * (PackAt(gameMode, packIndex)?.GetSize() ?? 0);
    }

    /// <summary>The level with the mode's saved number, in the mode's pack at the cursor's pack index.</summary>
    public GameLevelData? GetGameLevelData(GameMode gameMode) =>
        GetStoredPosition(gameMode) is { } stored ? PackAtCursor(gameMode)?.GetGameLevelDataByIndex(stored.Level) : null;

    public SubLevelData? GetSublevelData(GameMode gameMode, GameLevelData? gameLevelData) =>
        gameLevelData?.GetSubLevelByIndex(GetStoredPosition(gameMode)?.SubLevel ?? 0);

    /// <summary>The number of sub-levels when this one is not among them.</summary>
    public int GetSublevelIndex(GameLevelData gameLevelData, SubLevelData? subLevelData) =>
        gameLevelData.SubLevels.TakeWhile(subLevel => subLevel != subLevelData).Count();

    /// <summary>-1 when the mode has no level.</summary>
    public int GetSublevelIndex(GameMode gameMode) =>
        GetGameLevelData(gameMode) is { } level ? GetSublevelIndex(level, GetSublevelData(gameMode, level)) : -1;

    public int GetCurrentSublevelIndex() =>
        CurrentGameLevelData is null || CurrentSubLevelData is null
            ? -1
            : GetSublevelIndex(CurrentGameLevelData, CurrentSubLevelData);

    private static int TrailingNumber(string? name) =>
        name is not null && int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), out int number) ? number : -1;

    private void Resolve(GameModeData mode)
    {
        Position = mode.Nearest(Position);
        CurrentGameLevelsPack = mode.GetGameLevelsDefinitionDataByIndex(CurrentGameLevelsPackIndex);
        CurrentGameLevelData = CurrentGameLevelsPack?.GameLevelDataCollection.ElementAtOrDefault(CurrentGameLevelIndex);
        CurrentSubLevelData = CurrentGameLevelData?.GetSubLevelByIndex(CurrentSublevelIndex);
        if (CurrentGameLevelData is not null)
            CurrentGameLevelIndex = GetCurrentGameLevelIndex();
    }

    private GameLevelsDefinitionData? PackAt(GameMode gameMode, int index) =>
        GetGameModeData(gameMode)?.GetGameLevelsDefinitionDataByIndex(index);

    // The cursor may stand in a pack that only another mode has.
    private GameLevelsDefinitionData? PackAtCursor(GameMode gameMode) =>
        PackAt(gameMode, CurrentGameLevelsPackIndex) ?? PackAt(gameMode, GetStoredPosition(gameMode)?.Pack ?? 0);

    private IReadOnlyList<GameLevelData> LevelsOfCurrentPack()
    {
        if (CurrentGameLevelsPack is null)
            Log.Error("Current data definition is missing!");
        return CurrentGameLevelsPack?.GameLevelDataCollection ?? [];
    }
}
