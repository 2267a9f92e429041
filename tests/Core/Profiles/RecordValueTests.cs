/*
 * Checks how a game start treats profile records whose stored text is damaged, out of range,
 * unreadable, not a file or not writable. Most tests set up a TestGame, change a record's file in
 * its profile folder, start the game again, then compare loaded values, stored text, warnings and
 * errors with what a sound profile gives. Damage, Store and Stored work on the files themselves,
 * while Relaunch makes the game read them; edits therefore have to come before the relaunch.
 * Warnings gather over restarts of one TestGame, which is why tests count them either from a mark
 * or over the whole run.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

/// <summary>What a record read from its file keeps when some of its values cannot be used, or the file cannot be read.</summary>
public sealed class RecordValueTests
{
    /// <summary>
    /// Ties each file name to the type it is read as, since the name does not always give the type:
    /// new_content_markers_local_data.json holds NewContentLocalData. ReadsWhole and Loaded look
    /// the type up here, and the keys are the cases of the damage test, so an entry added here also
    /// needs a sound text in the NewProfile folder.
    /// </summary>
    private static readonly Dictionary<string, Type> RecordTypes = new()
    {
        ["ab_test_local_data.json"] = typeof(AbTestLocalData),
        ["agreement_local_data.json"] = typeof(AgreementLocalData),
        ["cross_promo_local_data.json"] = typeof(CrossPromoLocalData),
        ["gatcha_local_data.json"] = typeof(GatchaLocalData),
        ["inventory_local_data.json"] = typeof(InventoryLocalData),
        ["level_progress_local_data.json"] = typeof(LevelProgressLocalData),
        ["new_content_markers_local_data.json"] = typeof(NewContentLocalData),
        ["room_local_data.json"] = typeof(RoomLocalData),
        ["roulette_local_data.json"] = typeof(RouletteLocalData),
        ["settings_local_data.json"] = typeof(SettingsLocalData),
        ["shop_local_data.json"] = typeof(ShopLocalData),
        ["user_profile_local_data.json"] = typeof(UserProfileLocalData),
        ["wardrobe_local_data.json"] = typeof(WardrobeLocalData),
    };

    public static TheoryData<string> Records => [.. RecordTypes.Keys];

    /// <summary>
    /// Every value of a new profile's file in turn made null, a value of another type or a container of another kind. Where
    /// that makes the whole read fail, the record still reads as a new profile, names the value in one warning and is written
    /// anew; nothing is kept aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void OneBadValueTakesANewProfilesAndKeepsTheRecord(string record)
    {
        string sound = NewProfileText(record);
        using var game = TestGame.WithProfile();
        // Faults are gathered rather than asserted one by one, so a single run shows each damaged
        // text that went wrong for the record.
        List<string> faults = [];
        foreach (var (path, text) in SingleValueDamages(JsonNode.Parse(sound)!))
        {
            // Asked of the deserializer directly, apart from the game, because some damages are
            // still acceptable to the type. Those are excused from the two checks on the outcome
            // and are held only to the limit of one warning.
            bool readsWhole = ReadsWhole(record, text);
            Store(game, record, text);
            // Marks how many warnings earlier damages have left, so that only those of this
            // relaunch are examined.
            int before = game.Warnings.Count();
            Relaunch(game);

            string[] warnings = [.. game.Warnings.Skip(before).Where(line => line.Contains(record))];
            if (!readsWhole && Normal(Loaded(record)) != Normal(sound))
                faults.Add($"{text} reads as {Loaded(record)}");
            // The single warning must contain the path of the damaged value, and the file must
            // again equal a new profile's apart from the order inside lists.
            bool isNamedAndWritten = warnings.Length == 1 && warnings[0].Contains(path)
                && Normal(Stored(game, record)) == Normal(sound);
            if (!readsWhole && !isNamedAndWritten)
                faults.Add($"{text} gave [{string.Join(" | ", warnings)}] and left {Stored(game, record)}");
            if (warnings.Length > 1)
                faults.Add($"{text} gave {warnings.Length} warnings");
        }

        Assert.Empty(faults);
        Assert.Empty(Directory.GetFiles(PathOf(game, ""), "*.damaged*"));
    }

    [Fact]
    public void ABadValueLosesNothingElseOfItsRecord()
    {
        // Each record gets values that differ from a new profile's before the damage, so a record
        // replaced as a whole would show up as a lost skin, level or padlock count.
        using var game = TestGame.WithProfile();
        Owned.AddItem("skin_chef");
        Owned.SetEquippedItemName(ItemType.Skin, "skin_chef");
        Owned.SetValue(ItemType.Hard, 7);
        Progress.SetPosition(GameMode.StandartMode, new LevelPosition(0, 6, 1));
        Progress.SetScore(30);
        var rooms = Profile.Require<RoomLocalData>();
        Assert.True(rooms.TryGetRepairData(RoomType.Police, out var police));
        police.SetPadlocksCount(0);
        rooms.UpdateLastKeyTime();
        game.Quit();

        Damage(game, "inventory_local_data.json", root => root["itemValues"]!["Soft"] = null);
        // Reads the file again after the previous edit, so the inventory ends up with both a null
        // amount and a number among its item names.
        Damage(game, "inventory_local_data.json", root => root["customizationItems"]!.AsArray().Add(5));
        Damage(game, "level_progress_local_data.json", root => root["Score"] = null);
        Damage(game, "room_local_data.json", root => root["LastHummerTime"] = "soon");
        Relaunch(game);

        Assert.True(Owned.HasItem("skin_chef"));
        Assert.Equal("skin_chef", Equipped(ItemType.Skin));
        // Hard keeps the 7 that was set, and Key is untouched; only Soft, whose stored amount
        // became null, comes back as 2500.
        Assert.Equal((7, 2500, 1), (Amount(ItemType.Hard), Amount(ItemType.Soft), Amount(ItemType.Key)));
        Assert.True(Progress.TryGetProgress(GameMode.StandartMode, out var standard));
        // The level and sub-level stay at 6 and 1 while the score of 30, made null in the same
        // file, falls to 0.
        Assert.Equal((6, 1, 0), (standard.CurrentLevel, standard.CurrentSubLevel, Progress.Score));
        Assert.True(Profile.Require<RoomLocalData>().TryGetRepairData(RoomType.Police, out police));
        Assert.Equal(0, police.PadlocksCount);
        Assert.Equal((DateTime.MinValue, game.Clock.GetUtcNow().UtcDateTime), (rooms.LastHummerTime, rooms.LastKeyTime));
        Assert.Empty(Directory.GetFiles(PathOf(game, ""), "*.damaged*"));
    }

    [Fact]
    public void AnAmountBelowNoneIsReadAsNoneWithOneWarningAndStored()
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        Damage(game, "inventory_local_data.json", root => root["itemValues"] = new JsonObject
        {
            ["Soft"] = -1,
            ["Hard"] = int.MinValue,
            ["Key"] = 3,
        });

        Relaunch(game);
        // Both negative amounts become 0, down to the lowest int, and the valid 3 beside them is
        // left alone.
        Assert.Equal((0, 0, 3), (Amount(ItemType.Soft), Amount(ItemType.Hard), Amount(ItemType.Key)));
        game.Quit();
        // One line has to carry the lowest amount as well as the record's name; the count after
        // the next relaunch shows that Soft's -1 got no line of its own.
        Assert.Single(game.Warnings, line => line.Contains("inventory_local_data") && line.Contains("-2147483648"));
        Assert.Contains("\"Soft\": 0,", Stored(game, "inventory_local_data.json"));

        Relaunch(game);
        // Still one warning over both launches: the corrected amounts were stored, so the second
        // reading finds nothing to report.
        Assert.Single(game.Warnings, line => line.Contains("inventory_local_data"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "customizationItems": ["item_default_skin", "skin_chef"], "itemValues": null }""")]
    public void AnInventoryWithoutAmountsHoldsNoneWithOneWarningAndStoresThem(string text)
    {
        using var game = TestGame.WithProfile();
        game.Quit();
        Store(game, "inventory_local_data.json", text);

        Relaunch(game);
        // Without the whole set of amounts the player has 0 of each, unlike a single null amount,
        // which elsewhere in this class comes back as 2500 for Soft.
        Assert.Equal((0, 0), (Amount(ItemType.Soft), Amount(ItemType.Key)));
        // Holds for the text {} too, where no item list is stored at all.
        Assert.True(Owned.HasItem(InventoryLocalData.DefaultSkinKey));
        Assert.Equal(InventoryLocalData.DefaultSkinKey, Equipped(ItemType.Skin));
        game.Quit();
        Assert.Single(game.Warnings, line => line.Contains("inventory_local_data") && line.Contains("itemValues"));
        Assert.Contains("\"Key\": 0,", Stored(game, "inventory_local_data.json"));

        Relaunch(game);
        Assert.Single(game.Warnings, line => line.Contains("inventory_local_data"));
    }

    /// <summary>The standard mode has two packs of ten levels.</summary>
    [Theory]
    [InlineData(-1, 0, 0, 0, 0)]
    [InlineData(0, -1, 0, 0, 0)]
    [InlineData(0, 2, -1, 0, 2)]
    [InlineData(int.MaxValue, 0, 0, 1, 9)]
    [InlineData(0, int.MaxValue, 0, 0, 9)]
    [InlineData(1, 2, int.MaxValue, 1, 2)]
    public void AStoredPlaceTheModeLacksIsTakenAsTheNearestWithOneWarningAndStored(
        int pack, int level, int subLevel, int nearestPack, int nearestLevel)
    {
        // The place is set from within the game, so it is the way to the main menu that has to
        // correct it. A pack past the end gives the last level of the last pack, (1, 9), even when
        // level 0 was stored; a level past the end stays in its own pack, as (0, 9).
        using var game = TestGame.AtMainMenu(() =>
            Progress.SetPosition(GameMode.StandartMode, new LevelPosition(pack, level, subLevel)));

        var cursor = Service<GameProgress>().GameProgressData;
        Assert.True(Progress.TryGetProgress(GameMode.StandartMode, out var stored));
        // The corrected place must be in the stored progress as well as in the running game's
        // cursor, or the next start would warn again.
        Assert.Equal(cursor.Position, new LevelPosition(stored.LevelPackIndex, stored.CurrentLevel, stored.CurrentSubLevel));
        Assert.Equal((nearestPack, nearestLevel), (cursor.Position.Pack, cursor.Position.Level));
        // Only the range is checked, because the number of sub-levels belongs to the level that
        // was reached.
        Assert.InRange(cursor.Position.SubLevel, 0, cursor.CurrentGameLevelData!.SubLevelsCount - 1);
        Assert.Single(game.Warnings, line => line.Contains("level_progress_local_data") && line.Contains("does not have"));

        game.Restart().WaitForControl("Settings");
        Assert.Single(game.Warnings, line => line.Contains("level_progress_local_data"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordThatCannotBeReadStopsTheStartAndIsLeftAsItIs(bool isRefused)
    {
        const string Record = "level_progress_local_data.json";
        using var game = TestGame.WithProfile();
        Progress.SetCurrentLevel(GameMode.StandartMode, 4);
        game.Quit();
        string stored = Stored(game, Record);
        // Made once, outside the reader, so that the message can be looked for in the error line
        // afterwards.
        Exception failure = isRefused ? new UnauthorizedAccessException("Access denied.") : new IOException("I/O error.");
        game.AllowError(Record);
        game.Options = game.Options with
        {
            StartsEmpty = false,
            ReadFile = path => Path.GetFileName(path) == Record ? throw failure : File.ReadAllText(path),
        };

        game.Restart().Run(3);

        Assert.Single(game.Errors, line => line.Contains(Record) && line.Contains(failure.Message));
        Assert.Single(game.Errors);
        Assert.Equal(game.Errors.Single(), game.Engine.StopReason);
        // No new record may stand in for the unreadable one, since saving it would overwrite
        // progress that is still on the disk.
        Assert.False(Profile.TryGetData(out LevelProgressLocalData? _));
        Assert.Equal(stored, Stored(game, Record));
        Assert.Empty(Directory.GetFiles(PathOf(game, ""), "*.damaged*"));
    }

    [Fact]
    public void AStartThatFailsInAWayNobodyForesawStopsTheGameWithOneLineRatherThanOnItsSplash()
    {
        // An InvalidOperationException stands for a failure that is neither an I/O error nor a
        // refused access, the two kinds the previous test covers.
        const string Broken = "The disk stand-in broke.";
        using var game = TestGame.WithProfile();
        game.Quit();
        game.AllowError(Broken);
        game.Options = game.Options with
        {
            StartsEmpty = false,
            ReadFile = path =>
                path.EndsWith("shop_local_data.json") ? throw new InvalidOperationException(Broken) : File.ReadAllText(path),
        };

        game.Restart().Run(3);

        Assert.Equal($"The game cannot start: InvalidOperationException: {Broken}", game.Engine.StopReason);
        Assert.Equal(game.Engine.StopReason, game.Errors.Last());
    }

    /// <summary>The file of a record replaced by something else that has a name in the folder.</summary>
    public static TheoryData<string, string> NotFiles => new()
    {
        { "a named pipe", "a named pipe" },
        { "a link to a named pipe", "a named pipe" },
        { "a socket", "a socket" },
        { "a link to a device", "a device" },
    };

    /// <summary>
    /// The first value says what to put in the record's place and the second what the error must
    /// call it. For a link the error names what it leads to, not the link.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void ARecordThatIsNotAFileStopsTheStartWithoutOpeningIt(string made, string named)
    {
        const string Record = "shop_local_data.json";
        using var game = TestGame.WithProfile();
        game.Quit();
        string path = PathOf(game, Record);
        // The name has to be free first: binding a socket, mkfifo and creating a link all fail on
        // a path that exists.
        File.Delete(path);
        using var unblock = MakeInstead(path, made);
        game.AllowError(Record);
        game.Options = game.Options with { StartsEmpty = false };

        game.Restart().Run(3);

        Assert.Single(game.Errors, line => line.Contains(Record) && line.Contains($"It is {named}, not a file"));
        Assert.Equal(game.Errors.Single(), game.Engine.StopReason);
        Assert.False(Profile.TryGetData(out ShopLocalData? _));
        // One entry means that nothing was set aside or written next to it. The target of a linked
        // pipe is called "pipe", so it does not match the pattern.
        Assert.Single(Directory.GetFileSystemEntries(PathOf(game, ""), "shop_local_data*"));
    }

    // Answers what must live as long as the test: the socket, which goes with its listener, or what opens the pipe for writing
    // once a reader has waited on it far too long, so that a game that opens it fails the test where it would hang.
    private static IDisposable MakeInstead(string path, string made)
    {
        if (made == "a socket")
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            return socket;
        }

        if (made == "a link to a device")
        {
            File.CreateSymbolicLink(path, "/dev/null");
            // Nothing needs to be kept alive for a device; this only gives the caller something to
            // dispose.
            return new CancellationTokenSource();
        }

        // For a link the pipe is made beside the record under another name, and the record's own
        // name then points to it.
        string pipe = made == "a named pipe" ? path : Path.Combine(Path.GetDirectoryName(path)!, "pipe");
        Process.Start("mkfifo", [pipe]).WaitForExit();
        if (pipe != path)
            File.CreateSymbolicLink(path, pipe);

        var cancellation = new CancellationTokenSource();
        // Opening for both reading and writing matters: on Linux that does not wait for another
        // party, whereas opening a pipe only for writing blocks until a reader comes.
        _ = Task.Delay(TimeSpan.FromSeconds(30), cancellation.Token).ContinueWith(
            _ => new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        return cancellation;
    }

    [Fact]
    public void APlayerWhoseProgressCannotBeSavedIsToldOnce()
    {
        const string Told = "Your progress cannot be saved";
        using var game = new TestGame();
        game.AllowError("Could not write");
        // A directory under the record's own name makes writing a file there fail, and it stays in
        // place for the later restart.
        game.ReturnToMainMenu(() =>
        {
            string record = Path.Combine(ProfilePath.Path, "shop_local_data.json");
            File.Delete(record);
            Directory.CreateDirectory(record);
        });

        Assert.StartsWith(Told, game.Find<PopUpMessageWindow>().messageText.Text);
        game.Run(3).Tap("Settings").Tap("Back").Run(1);
        Assert.False(game.Has<PopUpMessageWindow>());

        // Once means once per start: the obstacle is still there, so a new start tells the player
        // again.
        game.Restart().WaitForControl("Settings");
        game.Run(1);
        Assert.StartsWith(Told, game.Find<PopUpMessageWindow>().messageText.Text);
    }

    [Fact]
    public void APlayerWhoseProgressIsSavedIsToldNothing()
    {
        // The same walk through the settings as in the test above but with nothing in the way, so
        // the message there can be put down to the failed write.
        using var game = TestGame.AtMainMenu();
        game.Run(1).Tap("Settings").Tap("Back").Run(1);

        Assert.False(game.Has<PopUpMessageWindow>());
    }

    /// <summary>
    /// Gives three texts for each value below the root. From {"a":[1]} come {"a":null},
    /// {"a":"text"} and {"a":{}}, then {"a":[null]}, {"a":["text"]} and {"a":[[]]}, all with the
    /// path "a". The root must contain no null, because a JSON null is a null node here and has no
    /// parent through which to replace it.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> SingleValueDamages(JsonNode root)
    {
        int count = Descendants(root, "").Count();
        for (int index = 0; index < count; index++)
        {
            var (node, path) = Descendants(root, "").ElementAt(index);
            // A string becomes a number and anything else a string, so the kind always changes.
            JsonNode otherValue = node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? 5 : "text";
            JsonNode otherContainer = node is JsonArray ? new JsonObject() : new JsonArray();
            foreach (var damage in new[] { null, otherValue, otherContainer })
            {
                // Each damage gets its own copy, which leaves the root sound for the next one. A
                // clone keeps the order of its members, so the same index finds the same node in
                // it.
                var copy = root.DeepClone();
                var (target, _) = Descendants(copy, "").ElementAt(index);
                if (target.Parent is JsonObject members)
                    members[target.GetPropertyName()] = damage;
                else
                    target.Parent!.AsArray()[target.GetElementIndex()] = damage;
                yield return (path, copy.ToJsonString());
            }
        }
    }

    /// <summary>
    /// Walks depth first, each node before its children, and gives the same order on each call,
    /// which SingleValueDamages relies on when it picks by index.
    /// </summary>
    private static IEnumerable<(JsonNode Node, string Path)> Descendants(JsonNode node, string path)
    {
        IEnumerable<(string Key, JsonNode? Child)> children = node switch
        {
            JsonObject members => members.Select(member => (member.Key, member.Value)),
            JsonArray elements => elements.Select(element => ("", element)),
            _ => [],
        };
        foreach (var (key, child) in children)
        {
            // List elements have no key and take the path of their list, so a member x of an
            // object in list a is "a.x", without an index.
            string at = key.Length == 0 ? path : path.Length == 0 ? key : $"{path}.{key}";
            yield return (child!, at);
            foreach (var descendant in Descendants(child!, at))
                yield return descendant;
        }
    }

    /// <summary>The text with the elements of each list in one order, since a set may be written in any.</summary>
    private static string Normal(string text) => Sorted(JsonNode.Parse(text))?.ToJsonString() ?? "null";

    /// <summary>
    /// Lists are ordered by the JSON text of their elements, so [3,1] equals [1,3], while [1,1]
    /// still differs from [1]. Members of an object keep their order, which therefore counts.
    /// Values are cloned because a node can have only one parent.
    /// </summary>
    private static JsonNode? Sorted(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Sorted(member.Value)))),
        JsonArray elements => new JsonArray([.. elements.Select(Sorted).OrderBy(element => element?.ToJsonString())]),
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// Reflection wraps what the method throws, so the cause is in InnerException. Only a
    /// JsonException counts as a failed read; any other exception goes through and fails the test.
    /// </summary>
    private static bool ReadsWhole(string record, string text)
    {
        try
        {
            typeof(Profile).GetMethod(nameof(Profile.Deserialize))!.MakeGenericMethod(RecordTypes[record]).Invoke(null, [text]);
            return true;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Takes the record that the running game holds, not its file, so the profile must have been
    /// loaded first.
    /// </summary>
    private static string Loaded(string record)
    {
        object loaded = typeof(Profile).GetMethod(nameof(Profile.Require))!.MakeGenericMethod(RecordTypes[record])
            .Invoke(null, null)!;
        return Profile.Serialize(loaded, indented: true) + "\n";
    }

    private static void Damage(TestGame game, string record, Action<JsonObject> damage)
    {
        var root = JsonNode.Parse(Stored(game, record))!.AsObject();
        damage(root);
        Store(game, record, root.ToJsonString());
    }

    /// <summary>
    /// Starts again and loads only the profile. Tests that expect the start itself to stop call
    /// Restart and Run instead.
    /// </summary>
    private static TestGame Relaunch(TestGame game)
    {
        game.Restart();
        return game.LoadProfile();
    }

    private static string NewProfileText(string record) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "Profiles", "NewProfile", record));

    /// <summary>
    /// An empty record name gives the profile folder itself, which the searches for leftover files
    /// use.
    /// </summary>
    private static string PathOf(TestGame game, string record) => Path.Combine(game.DataFolder, "profile", record);

    /// <summary>
    /// Decodes the raw bytes so that a byte order mark, which File.ReadAllText would drop, stays in
    /// the text and shows up in a comparison.
    /// </summary>
    private static string Stored(TestGame game, string record) =>
        Encoding.UTF8.GetString(File.ReadAllBytes(PathOf(game, record)));

    private static void Store(TestGame game, string record, string text) => File.WriteAllText(PathOf(game, record), text);
}
