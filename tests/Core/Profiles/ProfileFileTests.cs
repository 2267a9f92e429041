/*
 * Checks the stored profile, one JSON file per record, by writing files, restarting the test game
 * and reading back both files and records. A reference copy of a new profile serves as the
 * expected text and as the raw material for damaged files. Tests that plant a file quit the game
 * first, store the text and then relaunch, so that loading meets the planted text. Records are
 * fetched from the current run on each use, because a relaunch replaces them; the cooldown tests
 * also move the game's clock by hand.
 */
using System.Text;
using System.Text.Json.Nodes;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Services.RemoteEvents;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

public sealed class ProfileFileTests
{
    /// <summary>
    /// The reference files lie beside the test binaries and are read once, keyed by file name. The
    /// tests share these bytes and must not change them.
    /// </summary>
    private static readonly Dictionary<string, byte[]> NewProfile = Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "Core", "Profiles", "NewProfile"))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    public static TheoryData<string> Records => [.. NewProfile.Keys.Order()];

    [Fact]
    public void ANewProfileIsThirteenExactFiles()
    {
        using var game = TestGame.WithProfile();

        Assert.Equal(13, NewProfile.Count);
        Assert.Equal(NewProfile.Keys.Order(), Directory.GetFiles(ProfilePath.Path).Select(Path.GetFileName).Order());
        // Compared as text, so that a failure shows the difference in readable form.
        Assert.All(NewProfile, file => Assert.Equal(Encoding.UTF8.GetString(file.Value), Stored(game, file.Key)));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void ADamagedRecordIsKeptAsideAndNoOtherIsTouched(string record)
    {
        string sound = Encoding.UTF8.GetString(NewProfile[record]);
        // Four kinds of damage: an empty file, one cut in half, a valid null, and a valid array
        // where an object belongs. The last two parse as JSON and must still count as damaged.
        string[] damages = ["", sound[..(sound.Length / 2)], "null", "[1, 2]"];
        using var game = TestGame.WithProfile();
        game.Quit();

        // A regenerated file would lose the blank line.
        var others = NewProfile.Keys.Where(name => name != record).ToDictionary(name => name, name => Stored(game, name) + "\n");
        foreach (var (name, text) in others)
            Store(game, name, text);

        foreach (string damage in damages)
        {
            Store(game, record, damage);
            Relaunch(game).Quit();
            // The damaged record comes back as in a new profile, while the others keep their added
            // line end, which proves that they were not written again.
            Assert.Equal(sound, Stored(game, record));
            Assert.All(others, other => Assert.Equal(other.Value, Stored(game, other.Key)));
        }

        var keptAside = Directory.GetFiles(PathOf(game, ""), $"{record}.damaged*").Order(StringComparer.Ordinal);
        // Sorted by name, the copies come out in the order of the damages, so each round keeps its
        // own copy and overwrites none. There is one warning for each round, four in all.
        Assert.Equal(damages, keptAside.Select(File.ReadAllText));
        Assert.Equal(damages.Length, game.Warnings.Count(line => line.Contains(record)));
    }

    /// <summary>
    /// The same text goes into all the records at once, so each reader also meets keys that belong
    /// to others. The rows go from missing and null containers, through null entries and
    /// out-of-range numbers, to text that does not parse.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "settings": null, "itemValues": null, "RepairDatas": null, "RoomMarkers": null, "unknown": 1 }""")]
    [InlineData("""{ "agreements": { "IDFA": null }, "RepairDatas": { "Police": null }, "customizationItems": [null] }""")]
    [InlineData("""{ "gameModeProgresses": { "StandartMode": { "LevelPackIndex": 9 } }, "CurrentGameMode": 7 }""")]
    [InlineData("""{ "pendingRewards": { "7": {} } }""")]
    [InlineData("{ \"cut")]
    public void TheGameReachesItsMenuWhenEveryRecordReads(string text)
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        foreach (string record in NewProfile.Keys)
            Store(game, record, text);

        // Changed before the restart, because the next run is the one that has to start with it.
        game.Options = game.Options with { StartsEmpty = false };
        game.Restart().ReturnToMainMenu();

        // Three values from different records show that defaults stand behind the menu: the
        // default skin, a room's repair data and a switch that is on.
        Assert.True(Owned.HasItem(InventoryLocalData.DefaultSkinKey));
        Assert.True(Profile.Require<RoomLocalData>().TryGetRepairData(RoomType.Police, out _));
        Assert.True(Service<GameSettingsController>().GetIsActiveSetting(GameSettingType.Music));
    }

    /// <summary>
    /// A dot in the second value leads into a nested object: "RoomMarkers.content" is the content
    /// key inside RoomMarkers.
    /// </summary>
    public static TheoryData<string, string> EmptiedContainers => new()
    {
        { "level_progress_local_data.json", "gameModeProgresses" },
        { "room_local_data.json", "RepairDatas" },
        { "new_content_markers_local_data.json", "CustomizationMarkers.content" },
        { "new_content_markers_local_data.json", "RoomMarkers.content" },
        { "inventory_local_data.json", "customizationItems" },
        { "inventory_local_data.json", "equippedItems" },
    };

    [Theory]
    [MemberData(nameof(EmptiedContainers))]
    public void AnEmptiedContainerIsFilledFromTheDefaultsWithOneWarning(string record, string container)
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        var root = JsonNode.Parse(NewProfile[record])!.AsObject();
        string[] path = container.Split('.');
        // Follows the keys but the last, so a name without a dot leaves the root itself as the
        // parent.
        var parent = path[..^1].Aggregate(root, (node, key) => node[key]!.AsObject());
        // The empty container keeps its kind, array or object; otherwise the record would be
        // tested for a wrong type and not for emptiness.
        parent[path[^1]] = parent[path[^1]] is JsonArray ? new JsonArray() : new JsonObject();
        Store(game, record, root.ToJsonString());

        Relaunch(game).Quit();
        // The defaults must be written back as well as used in memory, so the file is again
        // identical to that of a new profile.
        Assert.Equal(Encoding.UTF8.GetString(NewProfile[record]), Stored(game, record));
        Assert.Single(game.Warnings, line => line.Contains(record) && line.Contains(path[0]));

        // The second launch finds the repaired file, so the count of warnings stays at one.
        Relaunch(game).Quit();
        Assert.Single(game.Warnings, line => line.Contains(record));
    }

    /// <summary>A switch that its record lacks is off, for the sound too, until its first press turns it on.</summary>
    [Theory]
    [InlineData("""{ "settings": { "Music": false } }""")]
    [InlineData("""{ "settings": {} }""")]
    public void ASwitchTheRecordLacksIsOffUntilItsFirstPress(string text)
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        Store(game, "settings_local_data.json", text);
        game.Options = game.Options with { StartsEmpty = false };
        game.Restart().ReturnToMainMenu();
        var switches = Enum.GetValues<GameSettingType>();

        Assert.DoesNotContain(switches, Service<GameSettingsController>().GetIsActiveSetting);
        Assert.Equal((0, 0), (Service<AudioSources>().Music.Volume, Service<AudioSources>().UI.Volume));
        // A missing switch is a valid state, not damage, so nothing may be logged about it.
        Assert.DoesNotContain(game.Warnings, line => line.Contains("settings_local_data"));

        // Each switch looks off too: its knob on the left of its track.
        game.Tap("Settings");
        Assert.All(switches[1..], setting => Assert.True(game.Object($"{setting}").SelfAndDescendants()
            .Select(part => part.Get<PositionTweener>()).OfType<PositionTweener>().Single().target.AnchoredPosition.X < 0));
        // One press turns on the sound alone: the UI volume rises at once, and after a restart
        // Sound is the single active switch.
        game.Tap("Sound");
        Assert.Equal(SoundPlayer.Instance!.BasicSoundVolume, Service<AudioSources>().UI.Volume);
        game.Restart().WaitForControl("Settings");
        Assert.Equal([GameSettingType.Sound], switches.Where(Service<GameSettingsController>().GetIsActiveSetting));
    }

    /// <summary>The levels below a mode's place are complete; across packs, ten levels count to a pack.</summary>
    [Theory]
    [InlineData(0, 3, 2, true, true)]
    [InlineData(0, 3, 3, false, false)]
    [InlineData(1, 3, 12, false, true)]
    [InlineData(1, 2, 12, false, false)]
    public void ALevelIsCompleteBelowItsModesPlace(int pack, int level, int index, bool isComplete, bool isCompleteAcrossPacks)
    {
        using var game = TestGame.WithProfile();
        Progress.SetPosition(GameMode.StandartMode, new(pack, level, 0));

        // At pack 1, level 3, index 12 is not below 3 within the mode's pack, but across packs the
        // place is 1 * 10 + 3 = 13, so 12 is complete. At level 2 the place is 12, and the level
        // at the place itself is not complete.
        Assert.Equal((isComplete, isCompleteAcrossPacks),
            (Progress.IsGameLevelComplete(GameMode.StandartMode, index),
                Progress.IsAbsoluteGameLevelComplete(GameMode.StandartMode, index)));
        // The mode None has no complete levels, even for an index of -1, which would lie below a
        // place of 0.
        Assert.False(Progress.IsGameLevelComplete(GameMode.None, -1) || Progress.IsAbsoluteGameLevelComplete(GameMode.None, -1));
    }

    [Fact]
    public void ProgressIsStoredAgainOnceItsMissingModeIsFilled()
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        // Only HardMode is in the file, so loading has to add StandartMode. The change to that
        // added mode must then reach the disk, and HardMode's level 4 must survive both launches.
        Store(game, "level_progress_local_data.json", """{ "gameModeProgresses": { "HardMode": { "CurrentLevel": 4 } } }""");

        Relaunch(game);
        Progress.SetCurrentLevel(GameMode.StandartMode, 3);
        Relaunch(game);

        Assert.True(Progress.IsGameLevelComplete(GameMode.StandartMode, 2));
        Assert.True(Progress.IsGameLevelComplete(GameMode.HardMode, 3));
    }

    /// <summary>
    /// No test step or save lies between the changes and the relaunch, so the restart itself has to
    /// write what is still pending in each record.
    /// </summary>
    [Fact]
    public void ChangesMadeInTheLastFrameSurviveTheQuit()
    {
        using var game = TestGame.WithProfile();
        Assert.True(Profile.Require<UserProfileLocalData>().IsFirstLaunch);
        Assert.False(Profile.Require<NewContentLocalData>().ContainsAnyCustomContent(MarkerType.CustomSkin));
        Profile.Require<UserProfileLocalData>().IncreaseNormalPlayCount();
        Profile.Require<UserProfileLocalData>().IncreaseNormalPlayCount();
        Profile.Require<UserProfileLocalData>().IncreaseHardPlayCount();
        // Set here only to be lost: the flag must read false after the relaunch, unlike the other
        // changes.
        Profile.Require<UserProfileLocalData>().SetPlayerHudCheats(true);
        Owned.SetValue(ItemType.Hard, 7);
        Owned.AddItem("skin_chef");
        Progress.SetCurrentLevel(GameMode.HardMode, 3);
        Profile.Require<RouletteLocalData>().BonusRouletteFirstAdSpin = false;
        Profile.Require<NewContentLocalData>().AddRoomContent(MarkerType.RoomCrystal, RoomType.Barracks);
        Profile.Require<NewContentLocalData>().AddCustomContent(MarkerType.CustomSkin, "skin_chef");
        Profile.Require<NewContentLocalData>().AddCustomContent(MarkerType.CustomSkin, "skin_police");
        // Takes away one of two markers of the same type; the other must keep the type marked as
        // having content.
        Profile.Require<NewContentLocalData>().RemoveCustomContent(MarkerType.CustomSkin, "skin_chef");
        Profile.Require<GatchaLocalData>().SetLastPoolIndex(2);
        // A refusal is still an answer: after the relaunch HasUserAnswered is true although the
        // sign is false.
        Profile.Require<AgreementLocalData>().SignAgreement(AgreementType.IDFA, false);
        Profile.Require<CrossPromoLocalData>().AddPendingReward(new() { CrossPromoData = new CrossPromoData { EventId = 12 } });

        Relaunch(game);

        Assert.True(Profile.Require<UserProfileLocalData>()
            is { IsFirstLaunch: false, HasPlayerHudCheats: false, LevelNumNormal: 2, LevelNumHard: 1 });
        Assert.Equal(7, Amount(ItemType.Hard));
        Assert.True(Owned.HasItem("skin_chef"));
        Assert.True(Progress.IsGameLevelComplete(GameMode.HardMode, 2));
        Assert.True(Profile.Require<RouletteLocalData>()
            is { BonusRouletteFirstAdSpin: false, BonusRouletteFirstFreeSpin: true });
        var news = Profile.Require<NewContentLocalData>();
        Assert.True(news.ContainsRoomContent(MarkerType.RoomCrystal, RoomType.Barracks));
        Assert.Equal((false, true), (news.ContainsCustomContent(MarkerType.CustomSkin, "skin_chef"),
            news.ContainsCustomContent(MarkerType.CustomSkin, "skin_police")));
        Assert.Equal((true, false), (news.ContainsAnyCustomContent(MarkerType.CustomSkin),
            news.ContainsAnyCustomContent(MarkerType.FreeSkin)));
        Assert.Equal(2, Profile.Require<GatchaLocalData>().LastPoolIndex);
        Assert.True(Profile.Require<AgreementLocalData>().GetAgreement(AgreementType.IDFA)
            is { HasUserAnswered: true, GetSign: false });
        // The pending reward is filed under its event id as text, so 12 becomes the key "12".
        Assert.Equal("12", Profile.Require<CrossPromoLocalData>().PendingRewards["12"].Key);
    }

    /// <summary>
    /// Properties and not fields, so that after a relaunch they give the record of the new run and
    /// not one left from the old.
    /// </summary>
    private static RoomLocalData Rooms => Profile.Require<RoomLocalData>();
    private static RouletteLocalData Roulette => Profile.Require<RouletteLocalData>();
    private static WardrobeLocalData Wardrobe => Profile.Require<WardrobeLocalData>();

    private static RoomLocalData.RepairData Police =>
        Rooms.TryGetRepairData(RoomType.Police, out var police) ? police : throw new InvalidOperationException("No police room.");

    /// <summary>
    /// For each cooldown: how it starts, how long it lasts and how to ask whether it is over. The
    /// table is static but holds only delegates, which look up the records and the clock when
    /// called, so the same entry works before and after a relaunch.
    /// </summary>
    private static readonly Dictionary<string, (Action Start, TimeSpan Wait, Func<bool> IsOver)> Cooldowns = new()
    {
        ["free hammers"] = (() => Rooms.UpdateLastHummerTime(), TimeSpan.FromHours(1), () => Rooms.HammerAvailability),
        ["free keys"] = (() => Rooms.UpdateLastKeyTime(), TimeSpan.FromHours(1), () => Rooms.KeyAvailability),
        ["the free spin"] =
            (() => Roulette.UpdateLastRouletteSessionTime(), TimeSpan.FromHours(12), () => Roulette.FreeSpinAvailability),
        ["a wardrobe drop"] = (
            () => Wardrobe.SetValue(ItemType.Cap, Clock.UtcNow.AddHours(2)), TimeSpan.FromHours(2),
            () => Wardrobe.IsAvailable(ItemType.Cap)),
        ["a room's final reward"] = (StartFinalReward, TimeSpan.FromDays(1), () => Police.RewardAvailability),
    };

    /// <summary>
    /// The cases travel by name, and the test looks up the delegates itself.
    /// </summary>
    public static TheoryData<string> CooldownNames => [.. Cooldowns.Keys];

    /// <summary>Each wait is over from the first instant after its time, and a start before the restart still counts.</summary>
    [Theory]
    [MemberData(nameof(CooldownNames))]
    public void ACooldownEndsJustAfterItsTimeAcrossARestart(string cooldown)
    {
        using var game = TestGame.WithProfile();
        var (start, wait, isOver) = Cooldowns[cooldown];
        start();
        Assert.False(isOver());
        // The start time has to come back from the file, since the records of the first run are
        // gone.
        Relaunch(game);

        // After exactly the full wait the cooldown still holds; a single tick more ends it. A
        // comparison that let equality through would fail here.
        game.Clock.Advance(wait);
        Assert.False(isOver());
        game.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(isOver());
    }

    [Fact]
    public void ACooldownIsStoredInUtc()
    {
        using var game = TestGame.WithProfile();
        Rooms.UpdateLastHummerTime();
        Relaunch(game);

        // The trailing Z is the point: it marks the time as UTC, so the file means the same in any
        // time zone.
        Assert.Contains("\"LastHummerTime\": \"2026-03-02T12:00:00Z\"", Stored(game, "room_local_data.json"));
    }

    /// <summary>
    /// The clock stands at 12:00 UTC. A time without a zone is taken as UTC, so 11:59 has passed;
    /// 13:59 at +02:00 is the same instant. The key "6" must be read as Cap by number, and 12:01 is
    /// still to come, so that one is not available.
    /// </summary>
    [Theory]
    [InlineData("""{ "timers": { "Cap": "2026-03-02T11:59:00" } }""", true)]
    [InlineData("""{ "timers": { "Cap": "2026-03-02T13:59:00+02:00" } }""", true)]
    [InlineData("""{ "timers": { "6": "2026-03-02T12:01:00Z" } }""", false)]
    public void DatesAndKeysAreReadInEveryForm(string text, bool isAvailable)
    {
        using var game = TestGame.Empty();

        Assert.Equal(isAvailable, Profile.Deserialize<WardrobeLocalData>(text).IsAvailable(ItemType.Cap));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpForByTheNext()
    {
        using var game = TestGame.WithProfile().AllowError("Could not write");
        // A folder standing where the temporary file should go makes the write fail.
        var obstacle = Directory.CreateDirectory(PathOf(game, "shop_local_data.json.tmp"));
        Profile.Require<ShopLocalData>().SetFreqIndex(4);
        // Waits until the write has been tried; otherwise the obstacle could be gone before the
        // failure happens.
        game.Engine.Files.Flush(Timeout.InfiniteTimeSpan);
        Assert.Single(game.Errors);

        obstacle.Delete();
        // Changes a different value, yet the earlier index 4 must be stored too: a write carries
        // the whole record and so makes up for the failed one.
        Profile.Require<ShopLocalData>().SetShopIndex(2);
        Relaunch(game);

        Assert.True(Profile.Require<ShopLocalData>() is { FreqIndex: 4, ShopIndex: 2 });
    }

    private static void StartFinalReward()
    {
        Police.IsRewardState = true;
        Police.UpdateFinalRewardTime();
        // The two changes are made on the room's repair data, so the record that holds it is told
        // to save.
        Rooms.Save();
    }

    /// <summary>
    /// Ends the run and loads the stored profile into a new one. Objects taken from the run before
    /// should be fetched again. The game is returned so that Quit can follow directly.
    /// </summary>
    private static TestGame Relaunch(TestGame game)
    {
        game.Restart();
        return game.LoadProfile();
    }

    /// <summary>
    /// An empty record name gives the profile folder itself, which is how the copies kept aside are
    /// listed.
    /// </summary>
    private static string PathOf(TestGame game, string record) => Path.Combine(game.DataFolder, "profile", record);

    // Unlike File.ReadAllText, this would show a byte-order mark.
    private static string Stored(TestGame game, string record) =>
        Encoding.UTF8.GetString(File.ReadAllBytes(PathOf(game, record)));

    /// <summary>
    /// Replaces the whole file and writes UTF-8 without a byte-order mark, so the stored bytes are
    /// just the given text.
    /// </summary>
    private static void Store(TestGame game, string record, string text) => File.WriteAllText(PathOf(game, record), text);
}
