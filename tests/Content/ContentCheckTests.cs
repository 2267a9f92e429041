/*
 * Checks the shipped content by running the game's own code over it: windows and scenes are built,
 * level files are matched against the catalogue, string tables against each other, and skins
 * against the default one. Other tests hand in a wrong pack size, a profile without a mode or a
 * broken file, and check what comes of it. Except for the comparison of string tables, each test
 * first makes a TestGame and holds it to its end, and GameContent.Current is read only after that.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Core.StartUp;
using Pelk.Orlimo.Content.Passes;
using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Platform.Localisation;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Tests.Content;

/// <summary>The shipped content is whole. Building a screen reads its configuration, pictures, sounds and texts.</summary>
public sealed partial class ContentCheckTests
{
    [Fact]
    public void EveryWindowTemplateBuilds()
    {
        using var game = TestGame.WithProfile();
        var outsideAnyScene = new SceneObject("Bench");

        // ToList builds each window once, here, so that both assertions look at the same types.
        var windows = new WindowTemplates(GameContent.Current).LoadAll(WindowsPrefabsProvider.WindowsFolder)
            .Select(template => template.Instantiate(outsideAnyScene).GetType())
            .ToList();

        Assert.NotEmpty(windows);
        Assert.Distinct(windows);
    }

    [Fact]
    public void EverySceneBuilds()
    {
        using var game = TestGame.WithProfile();
        var catalog = new SceneCatalog(GameContent.Current);
        var subLevels = GameContent.Current.GameModeSettings.GetAllSublevelsDataInGame().Select(subLevel => subLevel.SceneName);

        // A null from Build becomes an empty list, so a name without a scene fails as empty, and
        // Assert.All still goes on to report the other names that fail.
        Assert.All([SceneCatalog.FirstScene, .. subLevels], name => Assert.NotEmpty(catalog.Build(name) ?? []));
        Assert.All(GameHelper.SceneTypeMap.Names.Values, name => Assert.NotEmpty(catalog.Build(name) ?? []));
    }

    [Fact]
    public void NoLevelFileIsCutOffByAGapInTheNumbering()
    {
        using var game = TestGame.Empty();
        string folder = GameLauncher.Assets.Folder;
        var played = GameContent.Current.GameModeSettings.GetAllSublevelsDataInGame()
            .Select(subLevel => LevelCatalogue.FileOf(subLevel.SceneName));
        // Paths are made relative, with forward slashes, to compare equal to the catalogue's file
        // names on any system. Files with _lab_ in their path are left out.
        var shipped = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(path => path.StartsWith("levels/", StringComparison.Ordinal) && !path.Contains("_lab_"));

        // Looks one way only, for files that no sub-level leads to; a sub-level without a file
        // does not show up here.
        Assert.Empty(shipped.Except(played));
    }

    // The city pack ships ten levels of three sub-levels: each row is a catalogue that the files no longer match.
    [Theory]
    [InlineData(11, 33, "10 levels and 30 sub-levels")]
    [InlineData(10, 31, "10 levels and 30 sub-levels")]
    [InlineData(9, 27, "10 levels and 30 sub-levels")]
    public void APackWhoseFilesAreNotAsManyAsTheCatalogueSaysStopsTheGame(int levels, int subLevels, string found)
    {
        using var game = TestGame.Empty();
        var pack = new LevelCatalogue.Pack("city", GameLauncher.Assets.Sprite("icons/vips/mayor"), levels, subLevels);
        var catalogue = new LevelCatalogue(GameMode.StandartMode, [new(GameMode.StandartMode, [pack])]);

        // A single fault is expected even where both counts are wrong. The rows cover too many
        // levels, a wrong number of sub-levels alone, and too few levels.
        var fault = Assert.Single(PackSizesPass.FindFaults(catalogue));

        Assert.Equal(("config/modes.json", "modes[0].packs[0]"), (fault.File, fault.Key));
        Assert.Contains($"levels/city holds {found}", fault.Problem);
    }

    // The catalogue names the mode of a player whose record has none: the first pack of the normal mode, not the hard one.
    [Fact]
    public void APlayerWithoutAModePlaysInTheCataloguesDefault()
    {
        // Clears the saved mode before Play is tapped, so that the level loaded depends on the
        // catalogue's default.
        using var game = TestGame.AtMainMenu(() => Profile.Require<LevelProgressLocalData>().SetCurrentGameMode(GameMode.None));

        game.Tap("Play").WaitForLevel();

        Assert.Equal("city_1_1", game.Find<GameStarterBehaviour>().LastLoadedSubLevelName);
    }

    [Fact]
    public void EveryLanguageHasTheSameKeysAndPlaceholders()
    {
        var tables = GameLauncher.Assets.StringTables;
        var reference = Shapes(tables.Single(table => table.Locale == Localizer.DefaultLocale));

        // Compares both ways. A key whose placeholders differ is named twice, once as lacking and
        // once as extra; the reference compared with itself gives nothing.
        var differences = tables.SelectMany(table => reference.Except(Shapes(table))
            .Select(shape => $"strings/{table.Locale} lacks {shape}")
            .Concat(Shapes(table).Except(reference).Select(shape => $"only strings/{table.Locale} has {shape}")));

        // Without a second language the comparison would pass with nothing to compare.
        Assert.Contains(tables, table => table.Locale == "es");
        Assert.Empty(differences);

        // A shape is the key followed by its placeholders in sorted order, so a translation may
        // move them: under the key win, "{1} of {0}" and "{0} of {1}" both give win{0}{1}. A
        // repeated placeholder counts each time.
        static List<string> Shapes(StringTable table) =>
        [
            .. table.Entries.Select(entry =>
                entry.Key + string.Concat(Placeholder().Matches(entry.Value).Select(match => match.Value).Order())),
        ];
    }

    [Fact]
    public void EveryTextOfTheConsentDialogIsInEveryLanguage()
    {
        using var game = TestGame.Empty();
        var dialogs = StartUpScenes.Consent()
            .SelectMany(node => node.Object.GetAllInChildren<AgreementSigner>(includeInactive: true))
            .Select(signer => signer.nativePopupWindowCaller)
            .ToList();
        var keys = dialogs.SelectMany(dialog => new[]
        {
            dialog.localizedTitleKey, dialog.localizedMessageKey, dialog.localizedFirstOptionKey,
            dialog.localizedSecondOptionKey,
        }).ToList();
        var tables = GameLauncher.Assets.StringTables;

        Assert.NotEmpty(dialogs);
        // The languages are named outright, so a new one fails here until it is added to the list.
        Assert.Equal(["en", "es"], tables.Select(table => table.Locale).Order());
        Assert.All(
            tables.SelectMany(table => keys.Select(key => (table, key))),
            pair => Assert.True(
                pair.table.TryGet(pair.key, out string? text) && !string.IsNullOrWhiteSpace(text),
                $"strings/{pair.table.Locale} has no text for \"{pair.key}\""));
    }

    [Fact]
    public void EverySkinReplacesEveryPartAndEveryCapHasAPicture()
    {
        using var game = TestGame.Empty();
        var items = GameContent.Current.ItemHolder;
        var parts = GameContent.Current.Item("item_default_skin").Sprites.Select(sprite => sprite.Name);

        // The comparison is ordered: a skin needs the same part names as the default one, as many
        // and in the same sequence.
        Assert.All(items.GetItemsByType(ItemType.Skin), skin => Assert.Equal(parts, skin.Sprites.Select(sprite => sprite.Name)));
        // Exactly one cap may have no picture: a second one fails the test, and so does this one
        // if it gains a picture.
        Assert.Equal(
            ["empty_head_cap"], items.GetItemsByType(ItemType.Cap).Where(cap => cap.Sprites is []).Select(cap => cap.NameKey));
    }

    /// <summary>
    /// Each row gives a file's text and what the message must name. The first two tints have the
    /// seven characters of a good one but hide a space among them, so a check of length alone would
    /// not catch them. A null text leaves the file unwritten.
    /// </summary>
    [Theory]
    [InlineData("""{ "prize": "soft_50", "colour": "#ffffff" }""", "colour")]
    [InlineData("""{ "prize": "soft_50", "prize": "key_1" }""", "prize")]
    [InlineData("""{ "icon": "ui/coin" }""", "prize")]
    [InlineData("""{ "prize": "soft_7" }""", "soft_7")]
    [InlineData("""{ "prize": "soft_50", "icon": "ui/nothing" }""", "art/ui/nothing.svg")]
    [InlineData("""{ "prize": "soft_50", "sound": "ui/nothing" }""", "sounds/ui/nothing.wav")]
    [InlineData("""{ "prize": "soft_50", "tint": "# 2203a" }""", "tint")]
    [InlineData("""{ "prize": "soft_50", "tint": "#2203a " }""", "tint")]
    [InlineData("""{ "prize": "soft_50", "tint": "#22203a0" }""", "tint")]
    [InlineData("""{ "prize": "soft_50", "tint": "x22203a" }""", "tint")]
    [InlineData("""{ "prize": null }""", "prize")]
    [InlineData("""{ "prize": "soft_50", "type": 2 }""", "type")]
    [InlineData(null, "sample.json is missing")]
    public void AMistakeInAFileIsReportedWithTheFileAndTheKey(string? text, string named)
    {
        using var game = TestGame.Empty();
        string path = Path.Combine(game.DataFolder, "sample.json");
        if (text is not null)
            File.WriteAllText(path, text);

        // Throws accepts this exact type only, so a JSON or file exception that escapes unwrapped
        // fails the test.
        var failure = Assert.Throws<ContentException>(() => ContentJson.Read<Sample>(path, SampleOptions));

        Assert.Contains("sample.json", failure.Message);
        Assert.Contains(named, failure.Message);
    }

    // The content's rules, over a type that the content's own context does not describe.
    private static readonly JsonSerializerOptions SampleOptions = new(ContentJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Stops at the first closing brace, so "{0} of {1}" gives two matches, not one long one.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Prize alone has no default, so a file must give it; the rest may be left out.
    /// </summary>
    private sealed record Sample(
        ItemData Prize, Sprite? Icon = null, AudioClip? Sound = null, Color? Tint = null, ItemType Type = ItemType.None);
}
