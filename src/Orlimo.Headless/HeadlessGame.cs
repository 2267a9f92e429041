using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Pelk.Orlimo.Content;
using Pelk.Platform.Device;
using Pelk.Rendering;

namespace Pelk.Orlimo.Headless;

/// <summary>The real game without a window, on a clock that moves only when it is stepped. Its operations chain.</summary>
public partial class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private const float DefaultPatience = 10;
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly GameFont _font = new(GameLauncher.Assets);
    private readonly DirectoryInfo? _temporaryFolder;
    private Engine? _engine;
    private int _launches;

    /// <summary>Launches the game. No frame has run yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        DataFolder = Options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("orlimo-")).FullName;
        Clock = new ManualClock(Options.UtcNow);
        Launch();
    }

    /// <summary>A change applies from the next launch; the folder and the clock stay.</summary>
    public HeadlessOptions Options { get; set; }

    public string DataFolder { get; }
    public ManualClock Clock { get; }

    /// <summary>The current run. Asking for it also makes it this thread's, so that static entry points mean this game.</summary>
    public Engine Engine
    {
        get
        {
            var engine = _engine ?? throw new InvalidOperationException("The game has quit.");
            engine.MakeCurrent();
            return engine;
        }
    }

    /// <summary>Every line since the first launch.</summary>
    public IReadOnlyCollection<LogEntry> Log => _log;

    public IEnumerable<string> Errors => Messages(LogLevel.Error);
    public IEnumerable<string> Warnings => Messages(LogLevel.Warning);

    /// <summary>What the system's browser has opened for the game.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public HeadlessGame Step(int frames = 1)
    {
        var engine = Engine;
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond));
            engine.Web.WaitForServers(Options.ServerPatience);
            Tick(engine);
            KeepUp(engine);
            OnFrameEnded();
        }

        return this;
    }

    public HeadlessGame Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds; fails with a description of the screen when the time runs out.</summary>
    public HeadlessGame WaitUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float seconds = DefaultPatience)
    {
        Engine.MakeCurrent();
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Steps until an active object has a component of the class or interface.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience) where T : class =>
        WaitUntil(() => Has<T>(), seconds, $"a {typeof(T).Name}").Find<T>();

    public bool Has<T>() where T : class => Engine.Scenes.Find<T>() is not null;

    public T Find<T>(bool includeInactive = false) where T : class =>
        Engine.Scenes.Find<T>(includeInactive) ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Puts a node in the active scene.</summary>
    public T Add<T>(T node) where T : ISceneNode => Engine.Scenes.Active.Add(node);

    /// <summary>Puts a node on a canvas of its own in the active scene.</summary>
    public T Show<T>(T node) where T : ISceneNode
    {
        node.Object.SetParent(Add(new SceneObject("Canvas").With(new Canvas())));
        return node;
    }

    public HeadlessGame SetFocus(bool hasFocus)
    {
        Engine.NotifyFocus(hasFocus);
        return this;
    }

    /// <summary>Minimises the window for a time, in which no frames run, and brings it back.</summary>
    public HeadlessGame Minimise(TimeSpan time)
    {
        SetFocus(false).Engine.NotifyPause(true);
        Clock.Advance(time);
        Engine.NotifyPause(false);
        return SetFocus(true);
    }

    /// <summary>Ends the run the way closing the window does.</summary>
    public HeadlessGame Quit()
    {
        _engine?.Quit();
        EndRun();
        return this;
    }

    /// <summary>Quits, if the game is running, and launches it again on the same folder.</summary>
    public HeadlessGame Restart() => Quit().Launch();

    /// <summary>Ends the run with no notice to the game, as a crash does, and launches it again on the same folder.</summary>
    public HeadlessGame Kill()
    {
        EndRun();
        return Launch();
    }

    /// <summary>What went wrong, with the state of the screen.</summary>
    public PlayException Failure(string what) => new($"{what}\n{Describe()}");

    public virtual void Dispose()
    {
        Quit();
        _renderer?.Dispose();
        _font.Dispose();
        if (_temporaryFolder is not null && Directory.Exists(DataFolder))
            _temporaryFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Tick(Engine engine) => engine.Tick(FrameSeconds);

    protected virtual void OnFrameEnded() { }

    // What a frame hands to other threads is done before the next, as it would be in the real time of a frame on an idle
    // machine, so that a run does not depend on how fast the machine is.
    private void KeepUp(Engine engine)
    {
        if (Options.DiskKeepsUp && !(engine.Background.Flush(FlushTimeout) && engine.Files.Flush(FlushTimeout)))
            throw Failure($"The disk did not keep up in {FlushTimeout.TotalSeconds} s.");
        engine.Web.WaitForServers(Options.ServerPatience);
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    private IEnumerable<string> Messages(LogLevel level) =>
        _log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    private HeadlessGame Launch()
    {
        _engine = GameLauncher.Launch(new LaunchOptions
        {
            Engine = new EngineOptions
            {
                DataFolder = DataFolder,
                Assets = GameLauncher.Assets,
                Scenes = GameLauncher.Scenes,
                TextMeasurer = _font,
                Device = new DeviceInfo { SystemLanguage = Options.Language, UrlOpener = OpenLink },
                Clock = Clock,
                ReadFile = Options.ReadFile,

                // A second launch must not draw the numbers of the first again.
                Seed = Options.Seed + 1_000_003 * _launches++,
                QuitPatience = FlushTimeout,
                LogSink = _log.Enqueue,
            },
            Settings = Options.Settings,
            Debug = Options.Debug,
            StartsEmpty = Options.StartsEmpty,
        });
        return this;
    }

    private bool OpenLink(Uri address)
    {
        if (Options.CanOpenLinks)
            OpenedUrls.Add(address);
        return Options.CanOpenLinks;
    }

    // Writes already handed over are let through, or they would race with the next run.
    private void EndRun()
    {
        _engine?.Files.Flush(FlushTimeout);
        _engine?.Dispose();
        _engine?.Background.Flush(FlushTimeout);
        _engine = null;
    }
}
