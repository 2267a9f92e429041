using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelk.Orlimo.Core.App;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// Starts the published game as a player would, and times it to the first moment a player can do something: the main menu for
/// a returning player, the first level for a new one. A cold start follows an emptied file cache and shader cache; the warm
/// ones follow it.
/// </summary>
internal static partial class StartUpBench
{
    private const int ColdLaunches = 3;
    private const int WarmLaunches = 5;
    // The menu's goals hold the three fades of a start; the first level's add the consent's card and the level's load.
    private const double MenuColdGoal = 1.2;
    private const double MenuWarmGoal = 0.8;
    private const double LevelGoal = 1.5;
    private const int Terminate = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // What the first level's lesson writes once the level is on the screen.
    internal const string LessonShown = "Show Tutorial";
    internal static readonly string MenuShown = $"{SceneSwitcher.ArrivalNotice} {GameHelper.SceneType.MainMenu}.";

    public static IEnumerable<Figure> Launches(string program)
    {
        string[] names =
            ["Start to the main menu, cold", "Start to the main menu, warm", "Start to the first level, cold", "Start to the first level, warm"];
        double[] goals = [MenuColdGoal, MenuWarmGoal, LevelGoal, LevelGoal];
        if (!File.Exists(program))
        {
            foreach (var (name, goal) in names.Zip(goals))
                yield return new(name, null, goal, "s", $"publish the game to {program} first");
            yield break;
        }

        using var shaders = new Folder();
        using (var returning = new Folder())
        {
            // The first start of a folder goes to the first level; every later one goes to the menu.
            WindowBench.AcceptTerms(returning.Path);
            Launch(program, returning.Path, shaders.Path, LessonShown);
            yield return Time(names[0], goals[0], ColdLaunches, () => Launch(program, returning.Path, EmptyCaches(shaders), MenuShown));
            yield return Time(names[1], goals[1], WarmLaunches, () => Launch(program, returning.Path, shaders.Path, MenuShown));
        }

        yield return Time(names[2], goals[2], ColdLaunches, () => FirstStart(EmptyCaches(shaders)));
        yield return Time(names[3], goals[3], WarmLaunches, () => FirstStart(shaders.Path));

        double? FirstStart(string shaderCache)
        {
            using var folder = new Folder();
            WindowBench.AcceptTerms(folder.Path);
            return Launch(program, folder.Path, shaderCache, LessonShown);
        }
    }

    /// <summary>
    /// Plays the first start of a folder whose player has taken the terms, up to the first level, and lets the game quit, so
    /// that every later start goes to the main menu.
    /// </summary>
    public static bool StartOnce(string program, string dataFolder)
    {
        using var shaders = new Folder();
        return Launch(program, dataFolder, shaders.Path, LessonShown) is not null;
    }

    private static Figure Time(string name, double goal, int launches, Func<double?> launch)
    {
        double[] seconds = [.. Enumerable.Range(0, launches).Select(_ => launch()).OfType<double>().Order()];
        return seconds.Length < launches
            ? new(name, null, goal, "s", "the game did not get there")
            : new(name, seconds[launches / 2], goal, "s", $"median of {launches}, {seconds[0]:0.00} to {seconds[^1]:0.00} s");
    }

    /// <summary>The shader cache anew, and the system's file cache emptied where this user may.</summary>
    private static string EmptyCaches(Folder shaders)
    {
        foreach (string entry in Directory.GetFileSystemEntries(shaders.Path))
        {
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        }

        try
        {
            File.WriteAllText("/proc/sys/vm/drop_caches", "3");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then only the shader cache is cold.
        }

        return shaders.Path;
    }

    /// <summary>The seconds from the start of the game to its line, or null when it never writes it.</summary>
    private static double? Launch(string program, string dataFolder, string shaderCache, string line)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", dataFolder]) { RedirectStandardError = true };
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var shown = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } said)
            {
                if (said.Contains(line, StringComparison.Ordinal))
                    return watch.Elapsed.TotalSeconds;
            }

            return (double?)null;
        });
        bool isShown = shown.Wait(Patience);

        // Asked to quit, the game saves what it has and lets the data folder go.
        _ = Kill(game.Id, Terminate);
        if (!game.WaitForExit(Patience))
            game.Kill();
        game.WaitForExit();
        return isShown ? shown.Result : null;
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    private sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("orlimo-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
