using Pelk.Orlimo.Content;
using Pelk.Orlimo.Desktop.Sound;
using Pelk.Orlimo.Desktop.Windowing;
using Pelk.Orlimo.Services.Settings;
using Pelk.Rendering;

namespace Pelk.Orlimo.Desktop;

/// <summary>Runs the game in a window, from claiming the data folder to the game's quit path.</summary>
internal static class DesktopHost
{
    private const string IconSprite = "ui/shield";

    public static void Run(string dataPath, ServiceSettings settings, bool debug)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(dataPath);
        using var log = new LogWriter(folder);
        using var font = new GameFont(GameLauncher.Assets);

        _ = PrepareDrawings();
        var options = new EngineOptions
        {
            DataFolder = folder.FullPath,
            Assets = GameLauncher.Assets,
            Scenes = GameLauncher.Scenes,
            TextMeasurer = font,
            Device = DesktopDevice.Describe(),
            LogSink = log.Write,
        };

        // Content that would stop the game is refused before a window shows. Its check reads and builds all of it, which
        // takes longer than making a window, so the window is made meanwhile, hidden.
        var check = Task.Factory.StartNew(() => GameLauncher.Check(options, debug), TaskCreationOptions.LongRunning);
        using var window = OpenBeside(check);
        window.Show();
        using var surface = new WindowSurface(window, font);
        using var speakers = Speakers.TryOpen();
        using var engine = GameLauncher.Launch(new LaunchOptions
        {
            Engine = options with { AudioOutput = speakers },
            Settings = settings,
            Debug = debug,
        });

        if (speakers is null)
            Log.Info("There is no sound device, so the game plays in silence.");
        window.SetIcon(Assets.Sprite(IconSprite));
        Play(new FrameLoop(engine, window, surface, speakers), engine, signals);
    }

    /// <summary>A hidden window, once the content has passed its check. A content fault is told before a missing display.</summary>
    private static GameWindow OpenBeside(Task check)
    {
        GameWindow window;
        try
        {
            window = new GameWindow("Orlimo", isHidden: true);
        }
        catch (HostException)
        {
            check.GetAwaiter().GetResult();
            throw;
        }

        try
        {
            check.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }

        return window;
    }

    /// <summary>Reads every drawing in the background, while the game starts.</summary>
    /// <remarks>A drawing that cannot be parsed is reported by the frame that needs it.</remarks>
    internal static Task PrepareDrawings() => Task.Run(() =>
    {
        SvgDrawings.Preload(Path.Combine(GameLauncher.Assets.Folder, "art"));

        // Reading the drawings leaves garbage, and the collector would keep the memory for the rest of the run; parsing
        // a drawing that the pack lacks triples the managed heap. One full collection gives it back, in a pause that
        // falls on the loading screen.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    private static void Play(FrameLoop loop, Engine engine, QuitSignals signals)
    {
        try
        {
            while (!signals.IsRaised && !loop.IsClosed && engine.StopReason is null)
                loop.RunFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw new HostException($"stopped by an error: {exception.Message}");
        }
        finally
        {
            engine.Quit();
            Log.Info("The game has quit.");
        }

        if (engine.StopReason is { } reason)
            throw new HostException(reason);
    }
}
