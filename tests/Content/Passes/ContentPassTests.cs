/*
 * Breaks the shipped content one rule at a time and checks that the fault is named with its file,
 * key and problem. Breaches drives the end-to-end test: each row's edits go into a temporary copy
 * of the content, on which both the game launch and the separate levels program must stop with the
 * row's line. The other tests call a pass's FindFaults on configs changed in memory, after opening
 * a TestGame, to cover edge values more cheaply. One test ties the two together by requiring a row
 * for every pass that ContentPasses.All finds.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Content.Passes;
using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Rendering;

namespace Pelk.Orlimo.Tests.Content;

/// <summary>The rules that span content files, each shown failing on one fault made by hand in a copy of the content.</summary>
public sealed class ContentPassTests
{
    /// <summary>
    /// Looked up again at each use, so it follows GameContent.Current and is not tied to the moment
    /// the class is first used.
    /// </summary>
    private static GameContent Content => GameContent.Current;

    [Fact]
    public void TheShippedContentKeepsEveryRuleAndEveryPassIsFound()
    {
        using var game = TestGame.Empty();

        Assert.Empty(ContentPasses.FindFaults(Content));
        // Compares names and order against the found passes, so adding, renaming or removing a
        // pass fails here until the list is changed. Keep it in ordinal order, where capitals come
        // before small letters: LevelValuesPass, then LevelsEndPass.
        Assert.Equal(
            [
                nameof(CurrencyIconsPass), nameof(CurrencySpritesPass), nameof(LevelValuesPass), nameof(LevelsEndPass),
                nameof(PackSettingsPass), nameof(PackSizesPass), nameof(RoomDecorPass), nameof(RoomRewardMarksPass),
                nameof(RoulettePrizesPass), nameof(ScenesBuildPass),
            ],
            ContentPasses.All.Select(pass => pass.GetType().Name));
    }

    /// <summary>
    /// Enforce is given a made-up pass in place of the real ones, which isolates how faults become
    /// one message: "file: key: problem" for each, in the order returned, with "; " between them.
    /// </summary>
    [Fact]
    public void AFailedPassStopsTheRunWithEveryFileAndKey()
    {
        using var game = TestGame.Empty();
        var broken = new Broken([new("config/a.json", "first", "is wrong"), new("config/b.json", "second", "is too")]);

        var failure = Assert.Throws<ContentException>(() => ContentPasses.Enforce(Content, [broken]));

        Assert.Contains("config/a.json: first: is wrong; config/b.json: second: is too", failure.Message);
    }

    // Each rule broken by hand in a copy of the content, with the pass that holds it (none for a rule of the strict reading) and
    // the line that names the fault. A new pass needs a row here.
    private static readonly Dictionary<string, (Type? Pass, string Line, Edit[] Edits)> Breaches = new()
    {
        ["an item given twice"] = (null, "config/items.json: \"key_1\" is defined twice",
            [new("config/items.json", "[", """[ { "key": "key_1", "type": "Key", "icon": "ui/key" },""")]),
        ["an item without a name in a language"] = (null,
            "config/items.json: \"gacha_key_1\" has no name \"currency_gatchakey\" in strings/en",
            [new("config/items.json", "[", """[ { "key": "gacha_key_1", "type": "GatchaKey", "icon": "ui/gacha_key" },""")]),
        ["a sprite key that names no item type"] = (typeof(CurrencySpritesPass),
            "config/sprites.json: spriteDataCollection[2].keyName: \"Keys\" names no item type",
            [new("config/sprites.json", "\"keyName\": \"Key\"", "\"keyName\": \"Keys\"")]),
        ["a killer with no weapon of the cast"] = (typeof(LevelsEndPass),
            "levels/coast/coast_10_1.json: killers[0].weapon: \"flamer\" is not a weapon of config/cast.json",
            [new("levels/coast/coast_10_1.json", "\"weapon\": \"smg\"", "\"weapon\": \"flamer\"")]),
        ["bullets that are gone at once"] = (typeof(LevelsEndPass),
            "config/gameplay.json: bulletHealth: it is below 1",
            [new("config/gameplay.json", "\"bulletHealth\": 6", "\"bulletHealth\": 0")]),
        ["a bodyguard placed off the level"] = (typeof(LevelValuesPass),
            "levels/city/city_1_1.json: player: [500, 3] lies outside the level",
            [new("levels/city/city_1_1.json", "\"player\": [5, 3]", "\"player\": [500, 3]")]),
        ["a sound that only a level plays, broken"] = (typeof(ScenesBuildPass),
            "sounds/game/explosion.wav: named by the scene GameplayScene: it is not a mono 16-bit WAV file",
            [new("sounds/game/explosion.wav", "RIFF", "JUNK")]),
        ["a currency without its icon"] = (typeof(CurrencyIconsPass),
            "config/sprites.json: spriteDataCollection: there is no icon for Hammer",
            [new("config/sprites.json", "{ \"keyName\": \"Hammer\", \"sprite\": \"ui/hammer\" },", "")]),
        ["a pack without a setting"] = (typeof(PackSettingsPass),
            "config/cast.json: settings: there is no setting \"works\" for levels/works",
            [new("config/cast.json", "\"works\": {", "\"mine\": {")]),
        ["a pack given more sub-levels than its folder holds"] = (typeof(PackSizesPass),
            "config/modes.json: modes[0].packs[0]: pack city is given 10 levels and 31 subLevels",
            [new("config/modes.json", "\"subLevels\": 30", "\"subLevels\": 31")]),
        ["a room that asks no hammers for a drawing"] = (typeof(RoomDecorPass),
            "config/rooms.json: rooms[0].hammers: Police needs a positive number of hammers",
            [new("config/rooms.json", "\"Window1\": 2", "\"Window1\": 0")]),
        ["a room's skin without its mark"] = (typeof(RoomRewardMarksPass),
            "config/items.json: skin_police: a room gives it, so it needs \"roomReward\": true",
            [new("config/items.json", "\"characters/police\", \"roomReward\": true", "\"characters/police\"")]),
        ["an older room's skin missing from the catalogue"] = (typeof(RoomRewardMarksPass),
            "config/items.json: item_cyber_skin: a room gives it, but it is not in the file",
            [
                new("config/items.json",
                    """{ "key": "item_cyber_skin", "type": "Skin", "rarity": "Common", "icon": "icons/skins/cyber","""
                    + """ "parts": "characters/cyber", "roomReward": true },""",
                    ""),
            ]),
        ["a roulette prize that a spin cannot hand over"] = (typeof(RoulettePrizesPass),
            "config/roulette.json: pools[0].dropSet[1].data: \"gacha_key_1\" is a GatchaKey, which a spin does not hand over",
            [
                new("config/items.json", "[", """[ { "key": "gacha_key_1", "type": "GatchaKey", "icon": "ui/gacha_key" },"""),
                new("strings/en/items.json", "{", """{ "currency_gatchakey": "Gacha keys","""),
                new("strings/es/items.json", "{", """{ "currency_gatchakey": "Llaves de gacha","""),
                new("config/roulette.json", "\"soft_300\"", "\"gacha_key_1\""),
            ]),
    };

    /// <summary>
    /// Gives the theory only the row names, since Edit is private and cannot appear in a public
    /// member. The test looks the row up again by name, and that name also shows which rule failed
    /// in the test results.
    /// </summary>
    public static TheoryData<string> BrokenRules => [.. Breaches.Keys];

    /// <summary>
    /// Rows for the strict reading have no pass, and OfType drops their nulls; Distinct merges
    /// passes with two rows, such as LevelsEndPass. The 12 rows that name a pass thus come down to
    /// 10 names, sorted ordinally to match the order of ContentPasses.All.
    /// </summary>
    [Fact]
    public void EveryPassHasARuleBrokenByHand() =>
        Assert.Equal(
            ContentPasses.All.Select(pass => pass.GetType().Name),
            Breaches.Values.Select(breach => breach.Pass?.Name).OfType<string>().Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Each row is tried on both ways in: the launch inside this process and the levels program in
    /// a process of its own. Both must report the same line, so a rule cannot hold for one and be
    /// skipped by the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void ARuleBrokenByHandStopsTheGameAndTheLevelsCheckWithItsLine(string rule)
    {
        var (_, line, edits) = Breaches[rule];
        var copy = Directory.CreateTempSubdirectory("orlimo-content-");
        try
        {
            // The content beside the program that checks levels, as a build leaves it.
            string playtest = CopyPlaytest(copy.FullName);
            // CopyPlaytest leaves out the built "content" folder, so this name is free. Were the
            // built content there as well, File.Copy would throw on the first file that exists.
            string content = Path.Combine(copy.FullName, "content");
            CopyContent(content, edits);
            // The font is read from the shipped assets and not from the copy, so a row's edits
            // cannot affect it. It is disposed at the end of the try block, before the folder is
            // deleted.
            using var font = new GameFont(GameLauncher.Assets);
            var options = new EngineOptions
            {
                DataFolder = copy.CreateSubdirectory("data").FullName,
                Assets = new AssetLibrary(content),
                Scenes = GameLauncher.Scenes,
                TextMeasurer = font,
            };

            // Dispose runs only if the launch wrongly succeeds; it closes the engine, so that the
            // test fails on the missing exception without leaving a game open.
            var failure = Assert.Throws<ContentException>(
                () => GameLauncher.Launch(new LaunchOptions { Engine = options }).Dispose());
            // The level asked for is city_1_1 in every row, whatever the row breaks. A fault in
            // levels/coast/coast_10_1.json must therefore stop the check too, which shows that the
            // whole content is examined and not only the level named.
            var (exitCode, output) = Run(playtest, "levels", "city_1_1");

            Assert.Contains(line, failure.Message);
            Assert.Equal(1, exitCode);
            Assert.StartsWith("The levels cannot be checked: ", output);
            Assert.Contains(line, output);
        }
        finally
        {
            // For the linked subfolders of the playtest program, a recursive delete removes the
            // links and leaves the folders they point to untouched.
            copy.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The level and the gameplay settings are each checked unchanged or at the lowest allowed
    /// value first, then with a value that must be refused.
    /// </summary>
    [Fact]
    public void ALevelThatCouldNeverEndIsNamedWithTheKeyAtFault()
    {
        using var game = TestGame.Empty();
        var cast = Content.Config<Cast>("cast");
        var level = LevelFile.Read("city_lab_block");

        Assert.Empty(LevelsEndPass.FindFaults(level, cast));
        Assert.Equal(["killers"], Keys(LevelsEndPass.FindFaults(level with { Killers = [] }, cast)));
        Assert.Equal(["vips"], Keys(LevelsEndPass.FindFaults(level with { Vips = [] }, cast)));
        // With one killer left and its weapon empty, two faults are due: the weapon key, then the
        // list, which no longer holds an armed killer.
        Assert.Equal(
            ["killers[0].weapon", "killers"],
            Keys(LevelsEndPass.FindFaults(level with { Killers = [level.Killers[0] with { Weapon = "" }] }, cast)));

        string gameplay = File.ReadAllText(Path.Combine(Content.Folder, "config", "gameplay.json"));
        // Pins the limit from both sides: a health of 1 is accepted and 0 is refused.
        Assert.Empty(LevelsEndPass.FindFaults(WithBulletHealth(1)));
        Assert.Equal(["bulletHealth"], Keys(LevelsEndPass.FindFaults(WithBulletHealth(0))));

        // Builds the settings from the shipped JSON text, with the content's own reading options.
        // The text must hold the health as 6 with this spacing; otherwise Replace changes nothing,
        // and the call with 0 returns no fault and fails the test.
        GameplaySettings WithBulletHealth(int health) => JsonSerializer.Deserialize<GameplaySettings>(
            gameplay.Replace("\"bulletHealth\": 6", $"\"bulletHealth\": {health}", StringComparison.Ordinal),
            ContentJson.Options)!;
    }

    [Fact]
    public void APackWithoutASettingIsNamed()
    {
        using var game = TestGame.Empty();
        var cast = Content.Config<Cast>("cast");

        // The repeated "city" has a setting and must stay silent, so the one fault allowed by
        // Single has to be the one for "moon".
        var fault = Assert.Single(PackSettingsPass.FindFaults(cast, ["city", "moon", "city"]));

        Assert.Equal(("config/cast.json", "settings"), (fault.File, fault.Key));
        Assert.Contains("\"moon\"", fault.Problem);
    }

    [Fact]
    public void ARoomMarkThatIsRemovedOrAddedIsNamedWithTheItem()
    {
        using var game = TestGame.Empty();
        // Put into a list because both checks below read it. The rooms stay unchanged throughout;
        // only the catalogue is altered against them.
        var given = RoomsFile.RewardKeys(RoomsFile.Of(Content)).ToList();
        string police = RoomsFile.Of(Content).Rooms[0].Skin.NameKey;
        // First throws if every skin carries the mark, so the catalogue must keep at least one
        // skin that no room gives.
        string other = Content.ItemHolder.GetItemsByType(ItemType.Skin).First(skin => !skin.IsRoomReward).NameKey;

        // Answering null keeps an item as it is, so exactly one mark differs from the shipped
        // catalogue in each call, and Single proves that no other item is blamed.
        var unmarked = Assert.Single(RoomRewardMarksPass.FindFaults(Catalogue(item => item.NameKey == police ? false : null), given));
        var marked = Assert.Single(RoomRewardMarksPass.FindFaults(Catalogue(item => item.NameKey == other ? true : null), given));

        Assert.Equal(("config/items.json", police), (unmarked.File, unmarked.Key));
        Assert.Contains("needs \"roomReward\": true", unmarked.Problem);
        Assert.Equal(("config/items.json", other), (marked.File, marked.Key));
        Assert.Contains("no room gives it", marked.Problem);
    }

    /// <summary>
    /// Covers a count of zero, a missing entry (null) and a positive count that is still a mismatch
    /// (Bed2). All three are reported under the room's hammers as a whole, not under the decor.
    /// </summary>
    [Theory]
    [InlineData("Window1", 0)]
    [InlineData("Window1", null)]
    [InlineData("Bed2", 3)]
    public void ARoomWhoseHammersDoNotMatchItsDrawingsIsNamed(string decor, int? hammers)
    {
        using var game = TestGame.Empty();
        var file = RoomsFile.Of(Content);
        // A new dictionary, so that the edit does not reach the loaded rooms config, which other
        // code reads as well.
        var police = new Dictionary<DecorType, int>(file.Rooms[0].Hammers);
        if (hammers is { } count)
            police[Enum.Parse<DecorType>(decor)] = count;
        else
            police.Remove(Enum.Parse<DecorType>(decor));
        // The changed room goes back to the front and the rest follow in order, which keeps its
        // index at 0, as the expected key rooms[0] needs.
        var changed = file with { Rooms = [file.Rooms[0] with { Hammers = police }, .. file.Rooms.Skip(1)] };

        var fault = Assert.Single(RoomDecorPass.FindFaults(changed));

        Assert.Equal(("config/rooms.json", "rooms[0].hammers"), (fault.File, fault.Key));
    }

    /// <summary>
    /// Index 0 holds a valid "Soft" and index 1 the key under test. "soft" fails on case, a second
    /// "Soft" as a duplicate, and "9" although Enum parsing alone would take a number. "Hard" shows
    /// that a second valid key passes.
    /// </summary>
    [Theory]
    [InlineData("Sooft", "spriteDataCollection[1].keyName")]
    [InlineData("soft", "spriteDataCollection[1].keyName")]
    [InlineData("9", "spriteDataCollection[1].keyName")]
    [InlineData("Soft", "spriteDataCollection[1].keyName")]
    [InlineData("Hard", null)]
    public void ASpriteKeyThatNamesNoItemTypeOrIsDoubledIsNamed(string key, string? named)
    {
        using var game = TestGame.Empty();
        var coin = Assets.Sprite("ui/coin");
        SpriteHolder table = new() { SpriteDataCollection = [new("Soft", coin), new(key, coin)] };

        var faults = CurrencySpritesPass.FindFaults(table).ToList();

        Assert.Equal(named is null ? [] : [named], Keys(faults));
        Assert.All(faults, fault => Assert.Equal("config/sprites.json", fault.File));
        Assert.All(faults, fault => Assert.Contains($"\"{key}\"", fault.Problem));
    }

    /// <summary>
    /// The refused types must be named in both places where the prize is put, with the numbered
    /// pool before the reserved one. For Hammer and Cap the list is empty, and the Assert.All calls
    /// below then hold trivially.
    /// </summary>
    [Theory]
    [InlineData(ItemType.GatchaKey, true)]
    [InlineData(ItemType.Ad, true)]
    [InlineData(ItemType.None, true)]
    [InlineData(ItemType.Hammer, false)]
    [InlineData(ItemType.Cap, false)]
    public void ARoulettePrizeThatASpinCannotHandOverIsNamed(ItemType type, bool isRefused)
    {
        using var game = TestGame.Empty();
        var config = Content.Config<RouletteConfig>("roulette");
        var prize = new ItemData { NameKey = "prize_by_hand", ItemType = type, Amount = 2 };
        var pools = config.Pools.Select((pool, index) => index == 1 ? WithPrizeAt3(pool) : pool).ToList();

        var faults = RoulettePrizesPass.FindFaults(Copy(config, pools, WithPrizeAt3(config.reservedPool))).ToList();

        Assert.Equal(isRefused ? ["pools[1].dropSet[3].data", "reservedPool.dropSet[3].data"] : [], Keys(faults));
        Assert.All(faults, fault => Assert.Equal("config/roulette.json", fault.File));
        Assert.All(faults, fault => Assert.Contains("\"prize_by_hand\"", fault.Problem));

        // Swaps the data of the fourth drop and keeps its chance, so the chances of the pool stay
        // as shipped and cannot cause a fault of their own.
        RoulettePool WithPrizeAt3(RoulettePool pool) => new(
            [.. pool.DropSet.Select((drop, index) => index == 3 ? new RouletteDrop { Data = prize, Chance = drop.Chance } : drop)]);
    }

    /// <summary>
    /// Keeps the order in which the pass returned the faults, so the list comparisons check order
    /// too.
    /// </summary>
    private static List<string> Keys(IEnumerable<ContentFault> faults) => [.. faults.Select(fault => fault.Key)];

    /// <summary>The built program that plays levels without a window, in <paramref name="folder"/>; its path.</summary>
    private static string CopyPlaytest(string folder)
    {
        // The path comes from an AssemblyMetadata attribute with the key "Playtest" on the test
        // assembly. Single throws if the build put none there, or more than one.
        string built = typeof(ContentPassTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "Playtest").Value!;
        // Only files directly in the program's folder are copied; its subfolders are linked, apart
        // from "content", which the caller fills with the edited copy.
        string from = Path.GetDirectoryName(built)!;
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        // The native libraries are only read, and far larger than the rest.
        foreach (string subfolder in Directory.GetDirectories(from).Where(path => Path.GetFileName(path) != "content"))
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(subfolder)), subfolder);
        return Path.Combine(folder, Path.GetFileName(built));
    }

    /// <summary>
    /// Runs a built .NET program to its end and returns its exit code with all it wrote to standard
    /// output. Standard error is not captured, so a message written there would be missing from the
    /// result.
    /// </summary>
    private static (int ExitCode, string Output) Run(string program, params string[] arguments)
    {
        // The dotnet command line sets this variable to its own executable, so the program runs on
        // the same host as the tests; without it, "dotnet" is looked up on the PATH.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [program, .. arguments])
        {
            RedirectStandardOutput = true,
            WorkingDirectory = Path.GetDirectoryName(program),
        };
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a program that fills the output pipe blocks until
        // someone reads it, and waiting first would leave both sides stuck.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }

    /// <summary>The shipped content in <paramref name="folder"/>, each edit made where its text is first found.</summary>
    private static void CopyContent(string folder, IEnumerable<Edit> edits)
    {
        // Copies the whole tree with its relative paths, since both readers expect the shipped
        // layout. The target must be empty, because File.Copy does not overwrite.
        foreach (string file in Directory.GetFiles(GameLauncher.Assets.Folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(folder, Path.GetRelativePath(GameLauncher.Assets.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        // Edits are made in order, each on the file as the last one left it. Files pass through
        // text even when they are binary, so bytes that are not valid UTF-8 are not kept; this
        // suits explosion.wav, which only has to end up unreadable.
        foreach (var (file, find, replace) in edits)
        {
            string path = Path.Combine(folder, file);
            string text = File.ReadAllText(path);
            // Only the first match changes, and rows rely on that: "subLevels": 30 must be hit in
            // modes[0].packs[0] and not in a later pack. The text before the match and after its
            // length is joined around the replacement.
            int at = text.IndexOf(find, StringComparison.Ordinal);
            // Fails with the file and the searched text once the shipped content has moved on, so
            // that an outdated row is not mistaken for a rule that stopped working.
            Assert.True(at >= 0, $"{file} no longer holds {find}");
            File.WriteAllText(path, string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + find.Length)));
        }
    }

    /// <summary>The shipped catalogue, with the marks that <paramref name="mark"/> answers changed.</summary>
    private static ItemHolder Catalogue(Func<ItemData, bool?> mark) => new()
    {
        itemDataCollection =
        [
            .. Content.ItemHolder.itemDataCollection.Select(item => mark(item) is { } isRoomReward
                ? new ItemData { NameKey = item.NameKey, ItemType = item.ItemType, IsRoomReward = isRoomReward }
                : item),
        ],
    };

    /// <summary>
    /// Takes the pools from the arguments and every other listed member from the given config. List
    /// a new member of RouletteConfig here too, or the copy holds its default.
    /// </summary>
    private static RouletteConfig Copy(RouletteConfig config, IReadOnlyList<RoulettePool> pools, RoulettePool reserved) => new()
    {
        itemsCount = config.itemsCount,
        fullSpinsCount = config.fullSpinsCount,
        spinTime = config.spinTime,
        spinCurve = config.spinCurve,
        animationPunchScale = config.animationPunchScale,
        animationDropDuration = config.animationDropDuration,
        Pools = pools,
        reservedPool = reserved,
    };

    /// <summary>The first <paramref name="Find"/> of a content file becomes <paramref name="Replace"/>.</summary>
    private sealed record Edit(string File, string Find, string Replace);

    /// <summary>
    /// Returns the given faults whatever the content, so the handling of faults can be tested
    /// without breaking a real rule.
    /// </summary>
    private sealed class Broken(ContentFault[] faults) : IContentPass
    {
        public IEnumerable<ContentFault> Check(GameContent content) => faults;
    }
}
