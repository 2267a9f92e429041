/*
 * Counts how often each source file under src uses the game's static entry points and compares the
 * counts with a checked-in list. The counts must match exactly: more uses than listed, fewer, or
 * an entry without any use are all faults, so the list has to shrink along with the code. Matching
 * works on text, line by line, with regular expressions, after line comments are cut off. A second
 * test pins down what those expressions accept.
 */
using System.Text.RegularExpressions;

namespace Pelk.Orlimo.Tests.Core;

/// <summary>
/// Keeps the game's static entry points to the callers that are listed in StaticReach.txt. New code takes its collaborators
/// by injection, and its engine from the scene or from whoever makes it.
/// </summary>
public sealed partial class StaticReachTests
{
    /// <summary>
    /// The names are the keys used in StaticReach.txt, so renaming one here means renaming it in
    /// the list too.
    /// </summary>
    private static readonly (string Name, Regex Use)[] EntryPoints =
    [
        ("Engine.Current", CurrentEngine()),
        ("Instance", RegisteredInstance()),
        ("Profile", ProfileLookup()),
        ("GameContext.Injector", RootInjector()),
        ("Scenes.Find", SceneSearch()),
    ];

    [Fact]
    public void OnlyTheListedCallersReachForTheStatics()
    {
        string root = SourceRoot();
        var allowed = ReadAllowances(Path.Combine(root, "tests", "Core", "StaticReach.txt"));
        List<string> faults = [];
        foreach (var (file, name, count) in CountUses(root))
        {
            // A file that is not listed gets 0, so its first use is already a fault.
            int allowance = allowed.GetValueOrDefault((name, file));
            if (count > allowance)
                faults.Add($"{file} uses {name} {count} times, and may {allowance} times: inject what it needs instead.");
            else if (count < allowance)
                faults.Add($"{file} uses {name} {count} times, fewer than the {allowance} listed: lower the allowance.");
            // Ticks the entry off. CountUses yields no zero counts, so what is left after the loop
            // are entries whose file is gone or has no use any more.
            allowed.Remove((name, file));
        }

        faults.AddRange(allowed.Select(entry => $"{entry.Key.File} no longer uses {entry.Key.Name}: remove it from the list."));
        // Joins all faults into one message, so a single run shows everything that has to change.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("var engine = Engine.Current;", "Engine.Current")]
    [InlineData("SceneSwitcher.Instance?.SwitchScene(type);", "Instance")]
    [InlineData("App.SceneSwitcher.Instance", "Instance")]
    [InlineData("var record = Profile.Require<ShopLocalData>();", "Profile")]
    [InlineData("if (Profile.TryGetData(out SettingsLocalData? settings))", "Profile")]
    [InlineData("GameContext.Injector.GetInstance<Inventory>()", "GameContext.Injector")]
    [InlineData("Engine.Scenes.Find<LevelContext>()", "Scenes.Find")]
    [InlineData("Engine.Scenes.FindAll<RagdollBehaviour>()", "Scenes.Find")]
    [InlineData("Engine.Scenes.FindByTag(MainPanelTag)", "Scenes.Find")]
    [InlineData("BindingFlags.Instance | BindingFlags.Public", null)]
    [InlineData("Dropper.Instance.GetItemTimer", null)]
    [InlineData("[Inject] private readonly Engine _engine = null!;", null)]
    [InlineData("// Engine.Current is not for new code", null)]
    public void EachUseIsCountedUnderItsEntryPoint(string line, string? expected)
    {
        // Collects each entry point that matches, not just the first, so expressions that overlap
        // would show up as two names.
        string[] found = [.. EntryPoints.Where(entry => entry.Use.IsMatch(Code(line))).Select(entry => entry.Name)];
        Assert.Equal(expected is null ? [] : [expected], found);
    }

    private static IEnumerable<(string File, string Name, int Count)> CountUses(string root)
    {
        foreach (string path in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // The list is written with forward slashes, so paths are brought to that form on
            // Windows as well.
            string file = Path.GetRelativePath(root, path).Replace('\\', '/');
            // Build output can hold generated C# files, which are not the callers this list is
            // about.
            if (file.Contains("/obj/", StringComparison.Ordinal) || file.Contains("/bin/", StringComparison.Ordinal))
                continue;

            string[] lines = [.. File.ReadLines(path).Select(Code)];
            foreach (var (name, use) in EntryPoints)
            {
                // Counts matches, not lines: two lookups on one line count as 2.
                int count = lines.Sum(line => use.Count(line));
                if (count > 0)
                    yield return (file, name, count);
            }
        }
    }

    /// <summary>
    /// Each entry reads name, path, count: "Profile src/A.cs 2" gives the key (Profile, src/A.cs)
    /// and the value 2. Blank lines and those starting with # are skipped. Fields are split at
    /// spaces, so a path may contain none, and a repeated pair makes Add throw.
    /// </summary>
    private static Dictionary<(string Name, string File), int> ReadAllowances(string path)
    {
        Dictionary<(string Name, string File), int> allowed = [];
        foreach (string line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            allowed.Add((parts[0], parts[1]), int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
        }

        return allowed;
    }

    // Comments may name the entry points.
    private static string Code(string line)
    {
        int comment = line.IndexOf("//", StringComparison.Ordinal);
        return comment < 0 ? line : line[..comment];
    }

    /// <summary>
    /// Climbs from the folder of the test's binaries to the first one that contains
    /// src/BannedSymbols.txt. That file serves as the marker of the root, so moving it breaks this
    /// search.
    /// </summary>
    private static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "src", "BannedSymbols.txt")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The test runs outside the source tree.");
    }

    [GeneratedRegex(@"\bEngine\.Current\b")]
    private static partial Regex CurrentEngine();

    /// <summary>
    /// Lists the types by name, because a bare Instance would also catch BindingFlags.Instance or
    /// Dropper.Instance. Another type to be watched has to be added here.
    /// </summary>
    [GeneratedRegex(@"\b(SceneSwitcher|GameStarterBehaviour|SoundPlayer|IapStoreListener)\.Instance\b")]
    private static partial Regex RegisteredInstance();

    /// <summary>
    /// The word boundary in front keeps out longer names that end in Profile, such as UserProfile.
    /// </summary>
    [GeneratedRegex(@"\bProfile\.(Require|TryGetData)\b")]
    private static partial Regex ProfileLookup();

    [GeneratedRegex(@"\bGameContext\.Injector\b")]
    private static partial Regex RootInjector();

    /// <summary>
    /// The open ending puts Find, FindAll and FindByTag under one entry and one allowance.
    /// </summary>
    [GeneratedRegex(@"\bScenes\.Find\w*\b")]
    private static partial Regex SceneSearch();
}
