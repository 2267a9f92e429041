/*
 * Checks the content passes by giving them content with a fault in it and comparing the file, key
 * and problem of the faults that come back. The in-memory tests open a TestGame, read the loaded
 * configs through Content and build changed copies, so the shared configs stay as they were
 * loaded. One test instead breaks items.json in a temporary copy of the content folder and
 * launches the game on it, which covers the way from a pass to the exception that stops the start.
 * The helpers at the end build the changed copies and reduce faults to their keys.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Levels;
using Pelk.Orlimo.Content.Passes;
using Pelk.Orlimo.Content.Rooms;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Rendering;

namespace Pelk.Orlimo.Tests.Content;

/// <summary>The rules that span content files, each shown failing on one fault made by hand in a copy of the content.</summary>
public sealed class ContentPassTests
{
    /// <summary>
    /// Evaluated at each use and not stored, so a test sees what GameContent.Current holds at that
    /// moment; the tests that use it open their TestGame first.
    /// </summary>
    private static GameContent Content => GameContent.Current;

    [Fact]
    public void TheShippedContentKeepsEveryRuleAndEveryPassIsFound()
    {
        using var game = TestGame.Empty();

        Assert.Empty(ContentPasses.FindFaults(Content));
        // The comparison covers order as well as names, so a new pass must be added here at its
        // place. The order is ordinal: LevelValuesPass comes before LevelsEndPass because 'V'
        // sorts before 's'.
        Assert.Equal(
            [
                nameof(CurrencyIconsPass), nameof(CurrencySpritesPass), nameof(LevelValuesPass), nameof(LevelsEndPass),
                nameof(PackSettingsPass), nameof(PackSizesPass), nameof(RoomDecorPass), nameof(RoomRewardMarksPass),
                nameof(RoulettePrizesPass), nameof(ScenesBuildPass),
            ],
            ContentPasses.All.Select(pass => pass.GetType().Name));
    }

    /// <summary>
    /// Two faults from one pass must both reach the message, each as "file: key: problem" and
    /// joined by "; ", so that one run shows the whole list and not just the first fault.
    /// </summary>
    [Fact]
    public void AFailedPassStopsTheRunWithEveryFileAndKey()
    {
        using var game = TestGame.Empty();
        var broken = new Broken([new("config/a.json", "first", "is wrong"), new("config/b.json", "second", "is too")]);

        var failure = Assert.Throws<ContentException>(() => ContentPasses.Enforce(Content, [broken]));

        Assert.Contains("config/a.json: first: is wrong; config/b.json: second: is too", failure.Message);
    }

    [Fact]
    public void ARoomMarkRemovedByHandStopsTheGameBeforeItsFirstScene()
    {
        var copy = Directory.CreateTempSubdirectory("orlimo-content-");
        try
        {
            // GetFiles returns files from nested folders too, and File.Copy does not create
            // folders, so each target's folder is made first; making one that exists does nothing.
            foreach (string file in Directory.GetFiles(GameLauncher.Assets.Folder, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(copy.FullName, Path.GetRelativePath(GameLauncher.Assets.Folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            string items = Path.Combine(copy.FullName, "config", "items.json");
            // The searched text must match items.json exactly, spacing included. Replace returns
            // the text unchanged when it finds nothing, and the copy would then hold no fault to
            // stop the launch.
            File.WriteAllText(items, File.ReadAllText(items)
                .Replace("\"parts\": \"characters/police\", \"roomReward\": true", "\"parts\": \"characters/police\""));
            using var font = new GameFont(GameLauncher.Assets);
            // The data folder lies inside the copy, so the single delete below clears it too,
            // while Assets points at the copy and makes the launch read the edited items.json.
            var options = new EngineOptions
            {
                DataFolder = copy.CreateSubdirectory("data").FullName,
                Assets = new AssetLibrary(copy.FullName),
                Scenes = GameLauncher.Scenes,
                TextMeasurer = font,
            };

            var failure = Assert.Throws<ContentException>(() => GameLauncher.Launch(new LaunchOptions { Engine = options }));

            Assert.Contains("config/items.json: skin_police: a room gives it", failure.Message);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The unchanged level must give no fault first, so that what follows can only come from the
    /// one list changed. Cutting the killers to one with an empty weapon gives two keys, in this
    /// order: the weapon itself, then the whole list.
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
        Assert.Equal(
            ["killers[0].weapon", "killers"],
            Keys(LevelsEndPass.FindFaults(level with { Killers = [level.Killers[0] with { Weapon = "" }] }, cast)));
    }

    [Fact]
    public void APackWithoutASettingIsNamed()
    {
        using var game = TestGame.Empty();
        var cast = Content.Config<Cast>("cast");

        // "city" is listed twice and has a setting, "moon" has none. Single requires exactly one
        // fault, so neither "city" nor its repetition may add another.
        var fault = Assert.Single(PackSettingsPass.FindFaults(cast, ["city", "moon", "city"]));

        Assert.Equal(("config/cast.json", "settings"), (fault.File, fault.Key));
        Assert.Contains("\"moon\"", fault.Problem);
    }

    /// <summary>
    /// Breaks the agreement between rooms and catalogue in both directions: a skin that a room
    /// gives loses its mark, then a skin without a mark gains one. Each change must give one fault,
    /// under the name key of the changed item.
    /// </summary>
    [Fact]
    public void ARoomMarkThatIsRemovedOrAddedIsNamedWithTheItem()
    {
        using var game = TestGame.Empty();
        var given = RoomsFile.RewardKeys(RoomsFile.Of(Content)).ToList();
        string police = RoomsFile.Of(Content).Rooms[0].Skin.NameKey;
        string other = Content.ItemHolder.GetItemsByType(ItemType.Skin).First(skin => !skin.IsRoomReward).NameKey;

        // The function answers null for an item to be left as it is, and false or true for the one
        // whose mark changes.
        var unmarked = Assert.Single(RoomRewardMarksPass.FindFaults(Catalogue(item => item.NameKey == police ? false : null), given));
        var marked = Assert.Single(RoomRewardMarksPass.FindFaults(Catalogue(item => item.NameKey == other ? true : null), given));

        Assert.Equal(("config/items.json", police), (unmarked.File, unmarked.Key));
        Assert.Contains("needs \"roomReward\": true", unmarked.Problem);
        Assert.Equal(("config/items.json", other), (marked.File, marked.Key));
        Assert.Contains("no room gives it", marked.Problem);
    }

    /// <summary>
    /// A number is written as the count for the decor, and null removes its entry. The Bed2 row
    /// expects a fault although 3 is positive, so the pass has to look at more than the count.
    /// </summary>
    [Theory]
    [InlineData("Window1", 0)]
    [InlineData("Window1", null)]
    [InlineData("Bed2", 3)]
    public void ARoomWhoseHammersDoNotMatchItsDrawingsIsNamed(string decor, int? hammers)
    {
        using var game = TestGame.Empty();
        var file = RoomsFile.Of(Content);
        // Copied before it is edited, because changing the room's own dictionary would change the
        // loaded config for whatever reads it next.
        var police = new Dictionary<DecorType, int>(file.Rooms[0].Hammers);
        if (hammers is { } count)
            police[Enum.Parse<DecorType>(decor)] = count;
        else
            police.Remove(Enum.Parse<DecorType>(decor));
        var changed = file with { Rooms = [file.Rooms[0] with { Hammers = police }, .. file.Rooms.Skip(1)] };

        var fault = Assert.Single(RoomDecorPass.FindFaults(changed));

        Assert.Equal(("config/rooms.json", "rooms[0].hammers"), (fault.File, fault.Key));
    }

    /// <summary>
    /// The tested key sits at index 1, after a valid "Soft". Case matters ("soft" is refused), a
    /// repeated "Soft" is blamed on the second entry, and "9" is refused although Enum parsing by
    /// itself accepts digits.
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
    /// The same prize goes into the second pool and the reserved pool, so a refused type must be
    /// named twice, pools first. An accepted type gives an empty list, on which both Assert.All
    /// calls pass.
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

        // Only the drop at index 3 changes, and it keeps its chance, so the prize is the sole
        // difference. A pool with fewer than four drops would come back without the prize, and the
        // refused rows would fail.
        RoulettePool WithPrizeAt3(RoulettePool pool) => new(
            [.. pool.DropSet.Select((drop, index) => index == 3 ? new RouletteDrop { Data = prize, Chance = drop.Chance } : drop)]);
    }

    private static List<string> Keys(IEnumerable<ContentFault> faults) => [.. faults.Select(fault => fault.Key)];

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
    /// Copies member by member, with only the pools taken from the arguments. A member added to
    /// RouletteConfig keeps its default in the copy until it is listed here.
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

    private sealed class Broken(ContentFault[] faults) : IContentPass
    {
        public IEnumerable<ContentFault> Check(GameContent content) => faults;
    }
}
