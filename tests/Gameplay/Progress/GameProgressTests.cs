/*
 * Checks how GameProgress moves, stores, scores and rewards a player's progress. Most tests write
 * a position to the profile's record with LoadAt, which then loads a store on the shared bus, and
 * publish level events for that store to handle. They compare the cursor in GameProgressData with
 * the record behind Progress, since the two can differ. Load builds a further store from the
 * record as it stands, which plays the part of a restart.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Progress;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Gameplay.Events.LevelEndEvent;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>On a catalogue of normal packs of 10, 12 and 8 levels and a hard pack of 5, each level of three sub-levels.</summary>
public sealed class GameProgressTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithProfile();
    /// <summary>
    /// Stores made by LoadAt listen here, which is why some tests discard the returned store and
    /// only publish events.
    /// </summary>
    private readonly EventBus _bus = new();

    /// <summary>
    /// Positions are pack, level and sub-level, counted from 0. From [0, 9, 2], the last sub-level
    /// of a pack of 10, the move leads to [1, 0, 0]. At [2, 7, 2] the catalogue ends, so the
    /// position stays, yet the level and pack are still announced as complete.
    /// </summary>
    public static TheoryData<int[], int[], string> Moves => new()
    {
        { [0, 3, 0], [0, 3, 1], "sub-level" },
        { [0, 3, 2], [0, 4, 0], "level" },
        { [0, 9, 2], [1, 0, 0], "pack level" },
        { [2, 7, 2], [2, 7, 2], "pack level" },
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovingOnKeepsTheCursorAndTheRecordInStep(int[] from, int[] to, string announced)
    {
        List<string> events = [];
        _bus.Subscribe<SubLevelIncreasedEvent>(_ => events.Add("sub-level"));
        _bus.Subscribe<GameLevelCompleteDataUpdatedEvent>(_ => events.Add("level"));
        _bus.Subscribe<GameLevelsDefinitionCompleteEvent>(_ => events.Add("pack"));
        var progress = LoadAt(from[0], from[1], from[2]);
        var cursor = progress.GameProgressData;
        var expected = new LevelPosition(to[0], to[1], to[2]);

        // The first of two ways to move on. The event list spans both, so an announcement made by
        // each of them would appear twice and fail the last assertion.
        progress.LoadNextSubLevel(cursor.CurrentGameModeData!);
        Assert.Equal((expected, expected), (cursor.Position, cursor.GetStoredPosition(GameMode.StandartMode)));

        // The first move has changed the record, so the start is written again and reloaded before
        // the second way is tried.
        Progress.SetPosition(GameMode.StandartMode, new(from[0], from[1], from[2]));
        progress.Load();
        progress.IncreaseSubLevel();
        Assert.Equal((expected, expected), (cursor.Position, cursor.GetStoredPosition(GameMode.StandartMode)));
        Assert.Equal(announced, string.Join(' ', events));
    }

    /// <summary>
    /// Only the part out of range is pulled back when the pack exists: level 15 becomes 9 and
    /// sub-level 9 becomes 2. A pack past the end gives the last level of the last pack, so 7, 2
    /// becomes 2, 7 and the level 2 is not kept. A negative pack gives the very first level,
    /// whatever level was stored with it.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1, "0_9_1")]
    [InlineData(7, 2, 0, "2_7_0")]
    [InlineData(1, 4, 9, "1_4_2")]
    [InlineData(-1, 5, -3, "0_0_0")]
    public void ProgressBeyondTheCatalogueResolvesToTheNearestLevelAndIsStoredSo(int pack, int level, int subLevel, string scene)
    {
        Assert.Equal(scene, LoadAt(pack, level, subLevel).GameProgressData.CurrentSubLevelData?.SceneName);

        // The record must not count levels of the pack beyond the one that is played as complete.
        Assert.True(Progress.TryGetProgress(GameMode.StandartMode, out var stored));
        Assert.Equal(scene, $"{stored.LevelPackIndex}_{stored.CurrentLevel}_{stored.CurrentSubLevel}");
    }

    [Fact]
    public void LevelsAreCountedAcrossPacksInThreeWays()
    {
        // The three results differ on purpose for the same position. The number is 10 + 12 + 4 + 1
        // = 27, counted from 1 with the real pack sizes. The index 20 equals 2 × 8 + 4, with the
        // size of the current pack. The completion check turns at 24, which equals 2 × 10 + 4.
        // Swapping one for another shifts the level as soon as packs differ in size.
        var cursor = LoadAt(2, 4, 0).GameProgressData;

        Assert.Equal(27, cursor.GetAbsoluteGameLevelNumber());
        Assert.Equal(20, cursor.GetAbsoluteGameLevelIndex(GameMode.StandartMode));
        Assert.True(Progress.IsAbsoluteGameLevelComplete(GameMode.StandartMode, 23));
        Assert.False(Progress.IsAbsoluteGameLevelComplete(GameMode.StandartMode, 24));
    }

    [Fact]
    public void AModeAnswersFromThePackAtTheCursorAndWithoutThatPackFromItsOwn()
    {
        Progress.SetPosition(GameMode.HardMode, new(0, 3, 1));
        var progress = LoadAt(2, 4, 0);
        var cursor = progress.GameProgressData;

        // The cursor stands in pack 2, which the hard mode lacks, so the answer comes from the
        // hard mode's own stored pack of 5. The level passed in counts from 1, so 5 is the last.
        Assert.True(cursor.IsLastLevel(GameMode.HardMode, 5));
        Assert.Equal((3, 1), (cursor.GetAbsoluteGameLevelIndex(GameMode.HardMode), cursor.GetSublevelIndex(GameMode.HardMode)));
        // Asking about another mode must not move the cursor.
        Assert.Equal(new LevelPosition(2, 4, 0), cursor.Position);

        // Switching the mode moves the cursor to that mode's stored position and records the mode
        // as current.
        progress.SetCurrentGameModeNameIndex(GameMode.HardMode);
        Assert.Equal((new LevelPosition(0, 3, 1), GameMode.HardMode), (cursor.Position, Progress.CurrentGameMode));

        // The normal mode is saved in its pack of 8, but the cursor stands in the first pack, which has 10.
        Assert.Equal((true, false), (cursor.IsLastLevel(GameMode.StandartMode, 10), cursor.IsLastLevel(GameMode.StandartMode, 8)));
    }

    /// <summary>
    /// A surviving player is worth 1 point and a surviving VIP 2, so a clean win gives 3 and a win
    /// with only the player hit gives 2.
    /// </summary>
    [Theory]
    [InlineData((LevelResult)0, 3)]
    [InlineData(LevelResult.PlayerHit, 2)]
    [InlineData(LevelResult.VipFell, 1)]
    [InlineData(LevelResult.VipHit | LevelResult.PlayerSpiked, 0)]
    public void AnAttemptScoresItsSurvivorsAndARestartTakesThatBack(LevelResult result, int points)
    {
        var progress = LoadAt(0, 0, 0);
        var run = NewRun();

        _bus.Publish(new LevelEndEvent(result, true, null, run));
        Assert.Equal((points, points), (progress.Score, run.Score));

        // The second restart must find nothing left to take back, or a score of 3 would drop to
        // -3. The lost attempt after it must not score either, which leaves the run's score null
        // rather than 0.
        _bus.Publish(new LevelReloadEvent());
        _bus.Publish(new LevelReloadEvent());
        _bus.Publish(new LevelEndEvent(result, false, new() { result = LevelResultInfo.Result.Leave }, run));
        Assert.Equal((0, null), (progress.Score, run.Score));
    }

    [Fact]
    public void OnlyARestartOfTheSubLevelThatScoredTakesItsPointsBack()
    {
        var progress = LoadAt(0, 0, 0);
        var movedOn = NewRun();
        var left = NewRun();

        _bus.Publish(new LevelEndEvent(0, true, null, movedOn));
        // Moving on makes the first 3 points final, so the restart that follows belongs to the
        // next sub-level and takes nothing.
        _bus.Publish(new LevelLoadNextEvent());
        _bus.Publish(new LevelReloadEvent());
        Assert.Equal((3, 3), (progress.Score, movedOn.Score));

        // Leaving for the wardrobe or the menu announces no move on; the next sub-level's restart must keep these points.
        _bus.Publish(new LevelEndEvent(LevelResult.PlayerHit, true, null, left));
        // Closing the run has the same effect as moving on: its 2 points stay, for a total of 3 +
        // 2 = 5.
        left.Close();
        _bus.Publish(new LevelReloadEvent());
        Assert.Equal((5, 2), (progress.Score, left.Score));
    }

    /// <summary>
    /// Levels count from 0, so 4 and 9 are the fifth and tenth, and 5 is the sixth. Of the four
    /// ends published, the loss, the skip and the win without info are reported; the one marked
    /// Leave is not, which makes 3.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    [InlineData(9, 3)]
    public void EveryEndOfAnAttemptOnEachFifthLevelIsReportedButLeavingIsNot(int level, int reports)
    {
        LoadAt(0, level, 1);

        _bus.Publish(new LevelEndEvent(LevelResult.VipHit, false, new() { result = LevelResultInfo.Result.Normal }));
        _bus.Publish(new LevelEndEvent(LevelResult.VipHit, true, new() { result = LevelResultInfo.Result.Skip }));
        _bus.Publish(new LevelEndEvent(0, true, null));
        _bus.Publish(new LevelEndEvent(0, false, new() { result = LevelResultInfo.Result.Leave }));

        Assert.Equal(reports, _game.Log.Count(line => line.Message == "[Attribution] event fifths"));
    }

    // Only the win of a level's last sub-level moves the next start-up on, and then past the level.
    [Theory]
    [InlineData(new[] { 0, 3, 1 }, new[] { 0, 3, 1 })]
    [InlineData(new[] { 0, 3, 2 }, new[] { 0, 4, 0 })]
    [InlineData(new[] { 0, 9, 2 }, new[] { 1, 0, 0 })]
    [InlineData(new[] { 2, 7, 2 }, new[] { 2, 7, 2 })]
    public void AWonLevelOutlastsTheGameEndingBeforeThePlayerMovesOn(int[] from, int[] to)
    {
        var cursor = LoadAt(from[0], from[1], from[2]).GameProgressData;

        _bus.Publish(new LevelEndEvent(LevelResult.PlayerHit, true, null));
        // The win leaves the stored position where it was, so the current session still sees the
        // level it is on.
        Assert.Equal(new LevelPosition(from[0], from[1], from[2]), cursor.GetStoredPosition(GameMode.StandartMode));
        // Load does not write a position first, so this store starts from what the win saved.
        Assert.Equal(new LevelPosition(to[0], to[1], to[2]), Load(new EventBus()).GameProgressData.Position);
    }

    [Fact]
    public void ADroppedKeyIsPaidOnlyForAWinAndAsTheGameScenesGrant()
    {
        var inventory = AddInventory();
        LoadAt(0, 0, 0, inventory);
        var info = new LevelResultInfo { GatchaKeyStatus = GatchaKeyStatus.Dropped };
        List<CurrencyTransaction> paid = [];
        inventory.CurrencyValues.OnCurrencyTransaction += paid.Add;

        // The loss carries the same dropped key and comes first; if it paid too, Assert.Single
        // would find two transactions.
        _bus.Publish(new LevelEndEvent(LevelResult.VipHit, false, info));
        _bus.Publish(new LevelEndEvent(LevelResult.VipHit, true, info));

        Assert.Equal(1, inventory.CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey));
        var key = Assert.Single(paid);
        Assert.Equal((ItemType.GatchaKey, 1, TransactionSource.game_scene, ItemType.None),
            (key.CurrencyType, key.AppendAmount, key.Source, key.SpentType));
    }

    [Fact]
    public void AGameThatEndsWhileTheOwedRewardIsPaidNeverPaysItAgain()
    {
        var inventory = AddInventory();
        // The amounts are read before the store loads, because loading is what pays the owed
        // reward.
        var (soft, hard) = (Amount(ItemType.Soft), Amount(ItemType.Hard));
        Progress.SetOwedLevelReward([new(ItemType.Soft, 30), new(ItemType.Hard, 2)]);
        Dictionary<string, byte[]>? atFirstPayment = null;
        // The ??= takes the copy at the first transaction only, when the soft currency has been
        // paid and the hard has not.
        inventory.CurrencyValues.OnCurrencyTransaction += _ => atFirstPayment ??= SavedFiles();

        LoadAt(0, 0, 0, inventory);
        Assert.Equal((soft + 30, hard + 2), (Amount(ItemType.Soft), Amount(ItemType.Hard)));

        // A crash as the first currency is paid leaves the files as they were then, and the start-up after it pays from them.
        _game.Kill();
        // Everything written after the copy has to go, or the later payment of the hard currency
        // would survive the simulated crash.
        Directory.Delete(ProfilePath.Path, recursive: true);
        Directory.CreateDirectory(ProfilePath.Path);
        foreach (var (name, bytes) in atFirstPayment!)
            File.WriteAllBytes(Path.Combine(ProfilePath.Path, name), bytes);
        _game.LoadProfile();
        LoadAt(0, 0, 0, AddInventory());

        // The debt was already cleared in the files saved at the first payment. The restart
        // therefore keeps the 30 soft, does not pay it twice, and forgoes the 2 hard.
        Assert.Equal((null, soft + 30, hard), (Progress.OwedLevelReward, Amount(ItemType.Soft), Amount(ItemType.Hard)));
    }

    private Dictionary<string, byte[]> SavedFiles()
    {
        // Pending writes must reach the disk before the files are read, or the copy could miss the
        // state at the moment of payment.
        Assert.True(_game.Engine.Files.Flush(Timeout.InfiniteTimeSpan));
        return Directory.GetFiles(ProfilePath.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    private Inventory AddInventory()
    {
        var inventory = _game.Add(new SceneObject("Inventory"))
            .Add(WithRecords(new Inventory { ItemHolder = new() { itemDataCollection = [] } }));
        _game.Step();
        return inventory;
    }

    private static LevelRun NewRun() => new(new GameClock(new FrameClock()), new Injector());

    /// <summary>
    /// Makes one pack for each size given, in order, so 10, 12, 8 gives packs 0 to 2.
    /// </summary>
    private static GameModeData Mode(GameMode type, params int[] packSizes) => new()
    {
        ModeType = type,
        GameLevelsDefinitionsCollection =
        [
            .. packSizes.Select((size, pack) => new GameLevelsDefinitionData
            {
                Name = $"{type}{pack}",
                GameLevelDataCollection = [.. Enumerable.Range(0, size).Select(level => Level(pack, level))],
            }),
        ],
    };

    /// <summary>
    /// The scene name spells out the position, as in "0_9_1", so a test can read from it which
    /// sub-level was resolved.
    /// </summary>
    private static GameLevelData Level(int pack, int level) => new()
    {
        LevelName = $"Level_{level}",
        LevelIndex = level,
        SubLevels = [.. Enumerable.Range(0, 3).Select(subLevel => new SubLevelData { SceneName = $"{pack}_{level}_{subLevel}" })],
    };

    /// <summary>
    /// Overwrites only the normal mode's position, so a hard mode position set beforehand survives.
    /// </summary>
    private GameProgress LoadAt(int pack, int level, int subLevel, Inventory? inventory = null)
    {
        Progress.SetPosition(GameMode.StandartMode, new LevelPosition(pack, level, subLevel));
        return Load(_bus, inventory);
    }

    /// <summary>A store as a start-up makes it, from the record as it stands.</summary>
    private static GameProgress Load(EventBus bus, Inventory? inventory = null)
    {
        var normal = Mode(GameMode.StandartMode, 10, 12, 8);
        var injector = new Injector();
        injector.Bind(new GameModeSettings
        {
            DefaultMode = normal,
            GameModeDataCollection = [Mode(GameMode.HardMode, 5), normal],
        });
        var progress = new GameProgress(bus, new GameProgressData(Profile.Require<LevelProgressLocalData>()), inventory);
        // The cursor needs the bound catalogue before Load, which resolves the stored position
        // against it.
        injector.Inject(progress.GameProgressData);
        progress.Load();
        return progress;
    }
}
