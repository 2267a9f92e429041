using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Monetisation.Attribution;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Gameplay.Progress;

/// <summary>Moves the player through sub-levels, levels and packs, keeping the cursor and the saved position in step.</summary>
public sealed class GameProgress : IInjectable
{
    public const int FullHardModeUnlock = 100;

    private const int LevelsPerAttribution = 5;

    private readonly EventBus _eventBus;
    private readonly Hooks _hooks = new();
    private readonly Inventory? _inventory;
#pragma warning disable PK0001 // save records are fetched by their class
    private readonly LevelProgressLocalData _record = Profile.Require<LevelProgressLocalData>();
#pragma warning restore PK0001
    private readonly List<CurrencyTransaction> _paidAtStartUp = [];
    private LevelRun? _endedRun;

    /// <param name="inventory">Receives the gacha keys that won levels drop; a start-up without one pays none.</param>
    public GameProgress(EventBus eventBus, GameProgressData gameProgressData, Inventory? inventory)
    {
        _eventBus = eventBus;
        _inventory = inventory;
        GameProgressData = gameProgressData;
        _hooks.Listen<LevelEndEvent>(eventBus, OnLevelEnd);
        _hooks.Listen<LevelReloadEvent>(eventBus, OnLevelReload);
        _hooks.Listen<LevelLoadNextEvent>(eventBus, OnLevelLoadNext);
        _hooks.Listen<GameLevelCompleteEvent>(eventBus, OnGameLevelCompleted);
        _hooks.Listen<NextSubLevelEvent>(eventBus, OnNextSublevel);
    }

    public event Action<int>? OnScoreChanged;

    /// <summary>Carries the pack index after an attempt to move into another pack.</summary>
    public event Action<int>? OnDefinitionLevelsChanged;

    public GameProgressData GameProgressData { get; }
    public int Level { get; set; }
    public bool HardModeUnlocked => _record.HardModeUnlock >= FullHardModeUnlock;

    public int Score
    {
        get;
        set
        {
            field = value;
            OnScoreChanged?.Invoke(value);
        }
    }

    // The points of the last ended attempt are kept by the sub-level that scored them, and a restart takes them back only while
    // that sub-level is still there: the next one's restart must not take those of one that was left for the menu or the wardrobe.
    private int? _currentLevelScore
    {
        get => _endedRun is { IsOver: false } run ? run.Score : null;
        set
        {
            if (_endedRun is { IsOver: false } run)
                run.Score = value;
        }
    }

    private GameMode Mode => GameProgressData.CurrentGameModeType;
    private LevelPosition Position => GameProgressData.Position;

    public void Load()
    {
        SettleWonLevel();
        (Score, Level) = (_record.Score, _record.Level);
        GameProgressData.UpdateRefsData();
        if (GameProgressData.GetGameModeData(_record.CurrentGameMode) is not null)
            GameProgressData.CurrentGameModeType = _record.CurrentGameMode;
        RestorePosition();
    }

    public void Save()
    {
        _record.SetScore(Score);
        _record.SetLevel(Level);
    }

    public void Reset()
    {
        _record.SetScore(0);
        _record.SetLevel(0);
    }

    public void SetCurrentGameModeNameIndex(GameMode gameMode)
    {
        GameProgressData.CurrentGameModeType = gameMode;
        _record.SetCurrentGameMode(gameMode);
        RestorePosition();
    }

    /// <summary>
    /// The wallet's transactions of the reward that the start-up paid, which came before anything listened to the wallet; the
    /// first call takes them, and later calls find none.
    /// </summary>
    public IReadOnlyList<CurrencyTransaction> TakeStartUpPayments()
    {
        CurrencyTransaction[] paid = [.. _paidAtStartUp];
        _paidAtStartUp.Clear();
        return paid;
    }

    public bool IsGameLevelCompleted(int levelIndex) => _record.IsGameLevelComplete(Mode, levelIndex);

    /// <summary>Keeps what the level just won pays, until <see cref="PayLevelReward"/> or the next start-up pays it.</summary>
    public void OweLevelReward(IReadOnlyList<CurrencyValue> reward) => _record.SetOwedLevelReward(reward);

    /// <summary>Pays what the won level owes, once, with one transaction per currency.</summary>
    public void PayLevelReward()
    {
        if (_inventory is null || _record.OwedLevelReward is not { } owed)
            return;

        // Forgotten before it is paid, as the game takes a price before it gives: a crash in between must not pay it twice.
        _record.SetOwedLevelReward(null);
        foreach (var (type, amount) in owed)
            _inventory.CurrencyValues.AddCurrencyByType(type, amount, TransactionSource.level_reward, ItemType.None);
    }

    /// <summary>Moves on and announces it, which makes the level starter load what comes next.</summary>
    public void LoadNextSubLevel(GameModeData gameModeData)
    {
        if (GetSubLevelsCount(gameModeData) is { } count)
            _eventBus.Publish(new NextSubLevelEvent(count));
    }

    /// <summary>Moves on without telling anyone.</summary>
    public void IncreaseSubLevel()
    {
        if (!TryMoveToNextSubLevel(GetSubLevelsCount(GameProgressData.CurrentGameModeData) ?? 0))
            IncreaseLevel();
    }

    /// <summary>
    /// Puts the cursor, and the saved position, on the sub-level that plays the scene, in whichever mode holds it, so that what
    /// the level shows and its restart follow a level started by name. False, with nothing moved, when no mode holds it.
    /// </summary>
    public bool MoveToSubLevelScene(string sceneName)
    {
        foreach (var mode in GameProgressData.GameModes)
            for (int pack = 0; pack < mode.GameLevelsDefinitionsCollection.Count; pack++)
            {
                var levels = mode.GameLevelsDefinitionsCollection[pack].GameLevelDataCollection;
                for (int level = 0; level < levels.Count; level++)
                    if (levels[level].SubLevels.ToList().FindIndex(subLevel => subLevel.SceneName == sceneName) is var index and >= 0)
                    {
                        if (mode.ModeType != Mode)
                            SetCurrentGameModeNameIndex(mode.ModeType);
                        MoveTo(new LevelPosition(pack, level, index));
                        return true;
                    }
            }

        return false;
    }

    public void GoToPreviousGameLevel()
    {
        if (GameProgressData.GetPreviousGameLevelIndex() is { } previous)
        {
            MoveTo(new LevelPosition(Position.Pack, previous, 0));
            return;
        }

        DecreaseCurrentGameLevelsDefinitionsIndex();
        AnnouncePackChange();
    }

    private void OnLevelEnd(LevelEndEvent end)
    {
        if (!end.HasEndedWithGameplay)
            return;

        int points = (end.vipDied ? 0 : 2) + (end.playerDied ? 0 : 1);
        _endedRun = end.Run;
        _currentLevelScore = points;
        Score += points;
        HandleGatcha(end);
        TrackEvent();
        if (end.success)
            KeepWonLevel();
    }

    /// <summary>
    /// Keeps the place after a level the moment its last sub-level is won, so that the win outlasts the game ending on any of
    /// the windows that follow. Until the player moves on from them, the stored position stays on the won level, as do the
    /// cursor that those windows read and the place that analytics reports; moving on stores the kept place.
    /// </summary>
    private void KeepWonLevel()
    {
        if (GameProgressData.CurrentGameLevelData is not { } level || Position.SubLevel + 1 < level.SubLevelsCount)
            return;

        if (GameProgressData.GetNextGameLevelIndex() is { } next)
            _record.SetWonLevel(Mode, new LevelPosition(Position.Pack, next, 0));
        else if (GameProgressData.CurrentGameModeData?.GetGameLevelsDefinitionDataByIndex(Position.Pack + 1) is not null)
            _record.SetWonLevel(Mode, new LevelPosition(Position.Pack + 1, 0, 0));
    }

    // A game that ended on the windows after a win moves past the level now, and pays what the level owed.
    private void SettleWonLevel()
    {
        if (_record.WonLevel is { } won)
            _record.SetPosition(won.Mode, won.Next);
        if (_inventory is null)
            return;

        var wallet = _inventory.CurrencyValues;
        var keep = _hooks.On<Action<CurrencyTransaction>>(
            h => wallet.OnCurrencyTransaction += h, h => wallet.OnCurrencyTransaction -= h, _paidAtStartUp.Add);
        try
        {
            PayLevelReward();
        }
        finally
        {
            keep.End();
        }
    }

    private void HandleGatcha(LevelEndEvent end)
    {
        if (end is { success: true, info.GatchaKeyStatus: GatchaKeyStatus.Dropped })
        {
            _inventory?.CurrencyValues
                .AddCurrencyByType(ItemType.GatchaKey, 1, TransactionSource.game_scene, ItemType.None);
        }
    }

    private void TrackEvent()
    {
        if ((GameProgressData.CurrentGameLevelIndex + 1) % LevelsPerAttribution == 0)
            AttributionTracker.Track(AttributionGoal.FifthLevel);
    }

    private void OnLevelReload(LevelReloadEvent reload)
    {
        Score -= _currentLevelScore ?? 0;
        _currentLevelScore = null;
    }

    // The points stay in the score, and with the sub-level that scored them.
    private void OnLevelLoadNext(LevelLoadNextEvent next) => _endedRun = null;

    private void OnNextSublevel(NextSubLevelEvent next) => IncreaseCurrentSubLevelIndex(next.SubLevelsCount);

    private void IncreaseCurrentSubLevelIndex(int count)
    {
        if (TryMoveToNextSubLevel(count))
            _eventBus.Publish(new SubLevelIncreasedEvent(Position.SubLevel));
        else if (GameProgressData.CurrentGameLevelData is { } level)
            _eventBus.Publish(new GameLevelCompleteEvent(level.LevelName, level.LevelIndex));
    }

    private void OnGameLevelCompleted(GameLevelCompleteEvent completed)
    {
        GoToNextGameLevel();
        _eventBus.Publish(new GameLevelCompleteDataUpdatedEvent(completed));
    }

    private void GoToNextGameLevel()
    {
        if (!IncreaseLevel())
            AnnouncePackChange();
    }

    private bool TryMoveToNextSubLevel(int count)
    {
        bool hasNext = Position.SubLevel + 1 < count;
        if (hasNext)
            MoveTo(Position with { SubLevel = Position.SubLevel + 1 });
        return hasNext;
    }

    /// <summary>False when the level was its pack's last.</summary>
    private bool IncreaseLevel()
    {
        if (GameProgressData.GetNextGameLevelIndex() is { } next)
        {
            MoveTo(new LevelPosition(Position.Pack, next, 0));
            return true;
        }

        IncreaseCurrentGameLevelsDefinitionsIndex();
        return false;
    }

    /// <summary>After the last pack the position stays as it is.</summary>
    private void IncreaseCurrentGameLevelsDefinitionsIndex()
    {
        if (FindPack(Position.Pack + 1) is not null)
            MoveTo(new LevelPosition(Position.Pack + 1, 0, 0));
    }

    private void DecreaseCurrentGameLevelsDefinitionsIndex()
    {
        if (Position.Pack > 0 && FindPack(Position.Pack - 1) is { } pack)
            MoveTo(new LevelPosition(Position.Pack - 1, pack.GetSize() - 1, 0));
    }

    private GameLevelsDefinitionData? FindPack(int index)
    {
        var mode = GameProgressData.CurrentGameModeData;
        var pack = mode?.GetGameLevelsDefinitionDataByIndex(index);
        if (mode is null)
            Log.Error("Current game mode is missing!");
        else if (pack is null)
            Log.Warning($"There is no levelDefinition in {GameProgressData.CurrentGameLevelData?.LevelName} with index {index}!");
        return pack;
    }

    private int? GetSubLevelsCount(GameModeData? mode)
    {
        var pack = mode?.GetGameLevelsDefinitionDataByIndex(Position.Pack);
        var level = pack?.GetLevelDataByIndex(Position.Level);
        if (pack is null)
            Log.Error($"Levels definition is missing with index {Position.Pack}");
        else if (level is null)
            Log.Error($"GameLevel data is missing with LevelIndex {Position.Level}");
        return level?.SubLevelsCount;
    }

    private void AnnouncePackChange()
    {
        _eventBus.Publish(new GameLevelsDefinitionCompleteEvent());
        OnDefinitionLevelsChanged?.Invoke(Position.Pack);
    }

    /// <summary>A stored place that the mode does not have is taken as the nearest one it has, and stored so.</summary>
    private void RestorePosition()
    {
        var position = GameProgressData.GetStoredPosition(Mode) ?? default;
        if (_record.TryGetProgress(Mode, out var stored)
            && position != new LevelPosition(stored.LevelPackIndex, stored.CurrentLevel, stored.CurrentSubLevel))
        {
            Log.Warning($"level_progress_local_data: {Mode} stood at pack {stored.LevelPackIndex}, level {stored.CurrentLevel}, "
                + $"sub-level {stored.CurrentSubLevel}, which it does not have, and goes on from pack {position.Pack}, level "
                + $"{position.Level}, sub-level {position.SubLevel}.");
            _record.SetPosition(Mode, position);
        }

        GameProgressData.Position = position;
        GameProgressData.UpdateRefsData();
    }

    private void MoveTo(LevelPosition position)
    {
        GameProgressData.Position = position;
        _record.SetPosition(Mode, position);
        GameProgressData.UpdateRefsData();
    }
}
