/*
 * Proves that faulty content is refused with a message that starts with the file at fault. The
 * first test edits, replaces or deletes one file in a temporary copy of the content and launches
 * the game on it through LaunchOnCopy. The next two skip the launch: Changed overlays keys on a
 * shipped JSON file, and LevelValuesPass checks the result against the view and the lower limits.
 * The last writes small WAV files with Wav to find which formats the asset library accepts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Passes;
using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Rendering;

namespace Pelk.Orlimo.Tests.Content;

/// <summary>
/// A copy of the shipped content with one fault made by hand does not start: the one message names first the file at fault
/// and what is wrong with it, whether a player would have met the fault at once or only deep in a level.
/// </summary>
public sealed class RefusedContentTests
{
    private const string Lesson = "levels/city/city_1_1.json";
    /// <summary>
    /// Must match the level's text exactly, as must the other searched texts here: Replace changes
    /// nothing when it finds no match, and the launch would then not fail.
    /// </summary>
    private const string Player = "\"player\": [5, 3]";
    /// <summary>
    /// Includes the closing brace of the killer, so that a row can add a "time" key inside the same
    /// object.
    /// </summary>
    private const string Aim = "\"aim\": [7.9, 5.8] }";
    private const string Explosion = "sounds/game/explosion.wav";

    // Only the levels with spikes draw them.
    private const string Spikes = "art/props/spikes.svg";
    private const string Sprites = "config/sprites.json";
    private const string Hammer = "{ \"keyName\": \"Hammer\", \"sprite\": \"ui/hammer\" },";

    /// <summary>
    /// A row's two middle values choose the fault: no text deletes the file, text alone becomes the
    /// whole file, and both replace one piece by the other. 1e39 is valid JSON but beyond the range
    /// of a float, about 3.4e38, so it is read as infinity and refused as not finite.
    /// </summary>
    [Theory]
    [InlineData(Lesson, Player, "\"player\": [500, 3]", "levels/city/city_1_1.json: player: [500, 3] lies outside")]
    [InlineData(Lesson, Player, "\"player\": [1e39, 3]", "levels/city/city_1_1.json: player: it is not a pair of finite")]
    [InlineData(Lesson, Aim, "\"aim\": [7.9, 5.8], \"time\": -1 }", "levels/city/city_1_1.json: killers[0].time: -1 is below 0")]
    [InlineData(Explosion, null, null, "sounds/game/explosion.wav: named by the scene GameplayScene: it is missing")]
    [InlineData(Explosion, null, "RIFF", "sounds/game/explosion.wav: named by the scene GameplayScene: it is not a mono")]
    [InlineData(Spikes, null, null, "art/props/spikes.svg: named by the scene city_3_1: it is missing")]
    [InlineData(Spikes, null, "not a drawing", "art/props/spikes.svg: named by the scene city_3_1: it is not XML")]
    [InlineData(Spikes, null, "<svg><path/></svg>", "art/props/spikes.svg: named by the scene city_3_1: it has no viewBox")]
    [InlineData(Sprites, Hammer, "", "config/sprites.json: spriteDataCollection: there is no icon for Hammer")]
    [InlineData("strings/es/menus.json", null, "{ \"menu_play\": ", "strings/es/menus.json: ")]
    [InlineData("config/items.json", null, "[{ \"key\": 1 }]", "config/items.json: $[0].key: ")]
    [InlineData("config/cast.json", "\"coast\": {", "\"sea\": {", "config/cast.json: settings: there is no setting \"coast\"")]
    public void AFaultMadeByHandStopsTheGameBeforeItsFirstSceneNamingTheFile(
        string file, string? replaced, string? text, string message)
    {
        var failure = Assert.Throws<ContentException>(() => LaunchOnCopy(copy =>
        {
            string path = Path.Combine(copy, file);
            if (text is null)
                File.Delete(path);
            else
                File.WriteAllText(path, replaced is null ? text : File.ReadAllText(path).Replace(replaced, text));
        }));

        // The file must open the message, not merely occur in it. Together with the check for a
        // line break, this keeps the report to a single line that starts with the place to look.
        Assert.StartsWith(message, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>
    /// Each row overlays city_1_1 with one bad value, and just its key may be named. The view spans
    /// 0 to 9 across and 0 to 16 up, edges included: the last row touches 0, 9 and 16 without a
    /// fault, while 9.1, 16.5 and 17 are refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "winds": [{ "from": [1, 1], "to": [2, 2], "direction": "Up", "force": -5 }] }""", "winds[0].force")]
    [InlineData("""{ "trampolines": [{ "at": [1, 1], "speed": -1 }] }""", "trampolines[0].speed")]
    [InlineData("""{ "trampolines": [{ "at": [1, 1], "angle": 1e39 }] }""", "trampolines[0].angle")]
    [InlineData("""{ "throws": [{ "time": -0.1, "angle": 90, "power": 0.5 }] }""", "throws[0].time")]
    [InlineData("""{ "keyThrows": [{ "time": 1, "angle": 90, "power": -0.5 }] }""", "keyThrows[0].power")]
    [InlineData("""{ "slowMotion": -1 }""", "slowMotion")]
    [InlineData("""{ "blocks": [[0, -0.5, 9, 1]] }""", "blocks[0]")]
    [InlineData("""{ "spikes": [[0, 1, 9.1, 1]] }""", "spikes[0]")]
    [InlineData("""{ "crates": [[4, 16.5]] }""", "crates[0]")]
    [InlineData("""{ "key": [-1, 4] }""", "key")]
    [InlineData("""{ "vips": [[4, 2], [1e39, 2]] }""", "vips[1]")]
    [InlineData("""{ "killers": [{ "at": [1, 1], "aim": [20, 1] }] }""", "killers[0].aim")]
    [InlineData("""{ "winds": [{ "from": [1, 1], "to": [9, 17], "direction": "Up" }] }""", "winds[0].to")]
    [InlineData("""{ "blocks": [[0, 0, 9, 16]], "crates": [[9, 16]], "key": [0, 0] }""", null)]
    public void ALevelValueOutsideTheViewOrBelowZeroIsNamedByItsKey(string changes, string? named)
    {
        using var game = TestGame.Empty();
        var level = Changed<LevelFile>(LevelCatalogue.FileOf("city_1_1"), changes);

        var faults = LevelValuesPass.FindFaults(level).ToList();

        Assert.Equal(named is null ? [] : [named], faults.Select(fault => fault.Key));
    }

    [Fact]
    public void AGunOrAGameplaySettingBelowZeroIsNamed()
    {
        using var game = TestGame.Empty();
        var cast = GameContent.Current.Config<Cast>("cast");
        var rifle = cast.Weapons["rifle"] with { Delay = -0.6f };
        var changed = Changed<GameplaySettings>(
            "config/gameplay.json", """{ "vipDeathToLevelEndDelay": -0.8, "slowMoTimeScale": 1e39 }""");

        // The weapons go into a new dictionary in which only the rifle is replaced, so the loaded
        // cast keeps its own delay.
        var gun = Assert.Single(LevelValuesPass.FindFaults(cast with { Weapons = new(cast.Weapons) { ["rifle"] = rifle } }));
        var rules = LevelValuesPass.FindFaults(changed).Select(fault => fault.ToString());

        Assert.Equal("config/cast.json: weapons.rifle.delay: -0.6 is below 0", gun.ToString());
        Assert.Equal(
            [
                "config/gameplay.json: vipDeathToLevelEndDelay: -0.8 is below 0",
                "config/gameplay.json: slowMoTimeScale: it is not a finite number",
            ],
            rules);
        // The shipped settings give no fault, so the two above come from the changed keys alone.
        Assert.Empty(LevelValuesPass.FindFaults(GameContent.Current.Config<GameplaySettings>("gameplay")));
    }

    /// <summary>
    /// The first row is the accepted format; each other row spoils one property: no sample rate,
    /// two channels, or 8 bits.
    /// </summary>
    [Theory]
    [InlineData(1, 22050, 16, true)]
    [InlineData(1, 0, 16, false)]
    [InlineData(2, 22050, 16, false)]
    [InlineData(1, 22050, 8, false)]
    public void OnlyAMono16BitSoundWithASampleRateIsASound(short channels, int sampleRate, short bits, bool isSound)
    {
        var folder = Directory.CreateTempSubdirectory("orlimo-sounds-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "sounds"));
            File.WriteAllBytes(Path.Combine(folder.FullName, "sounds", "beep.wav"), Wav(channels, sampleRate, bits));
            var library = new AssetLibrary(folder.FullName);

            // Record.Exception returns null when the clip loads, which then matches the null
            // expected for a valid sound.
            var failure = Record.Exception(() => library.Clip("beep"));

            Assert.Equal(isSound ? null : "sounds/beep.wav: it is not a mono 16-bit WAV file", failure?.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Builds the smallest useful file: a 44-byte header and 4 bytes of silence. The size after
    /// "RIFF" leaves out the first 8 bytes, hence 36 + 4 = 40 of 48. For mono, 22050 and 16 bits,
    /// the byte rate is 44100 and a sample frame takes 2 bytes.
    /// </summary>
    private static byte[] Wav(short channels, int sampleRate, short bits)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // A byte literal is written as it stands; a string would get a length prefix from
        // BinaryWriter and break the header.
        writer.Write("RIFF"u8);
        writer.Write(36 + 4);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The width of each number matters: a short writes 2 bytes and an int 4, so dropping a
        // cast would shift every field after it.
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(4);
        writer.Write(0);
        return bytes.ToArray();
    }

    /// <summary>A shipped file with the keys of <paramref name="changes"/> put in place of its own.</summary>
    private static T Changed<T>(string file, string changes)
    {
        var parsed = JsonNode.Parse(changes)!.AsObject();
        var whole = JsonNode.Parse(File.ReadAllText(Path.Combine(GameLauncher.Assets.Folder, file)))!.AsObject();
        // A JsonNode can have only one parent, so a value must leave the parsed object before it
        // joins the other. The list is a snapshot, since removing keys while enumerating the
        // object would throw. Values are replaced whole and not merged: a new "vips" drops the
        // shipped list.
        foreach (var (key, value) in parsed.ToList())
        {
            parsed.Remove(key);
            whole[key] = value;
        }

        return JsonSerializer.Deserialize<T>(whole, ContentJson.Options)!;
    }

    /// <summary>
    /// Hands the copy's path to breakIt and then launches on it; exceptions from the launch pass
    /// through to the caller once the copy is deleted.
    /// </summary>
    private static void LaunchOnCopy(Action<string> breakIt)
    {
        var copy = Directory.CreateTempSubdirectory("orlimo-content-");
        try
        {
            foreach (string file in Directory.GetFiles(GameLauncher.Assets.Folder, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(copy.FullName, Path.GetRelativePath(GameLauncher.Assets.Folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            // The fault is made before the asset library and the engine exist, so nothing can have
            // read the intact file.
            breakIt(copy.FullName);
            using var font = new GameFont(GameLauncher.Assets);
            var options = new EngineOptions
            {
                DataFolder = copy.CreateSubdirectory("data").FullName,
                Assets = new AssetLibrary(copy.FullName),
                Scenes = GameLauncher.Scenes,
                TextMeasurer = font,
            };

            // If the launch succeeds after all, the engine is closed here, and the font after it,
            // before the folder they may use is deleted.
            using var engine = GameLauncher.Launch(new LaunchOptions { Engine = options });
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
