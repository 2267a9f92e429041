using System.Diagnostics;
using System.Globalization;
using Pelk.Platform.Device;
using Pelk.Platform.Localisation;
using Pelk.Platform.Sdks;
using Pelk.Platform.Storage;
using Pelk.Platform.Web;

namespace Pelk.Platform;

/// <summary>Owns everything of one run. A host feeds it input and calls <see cref="Tick"/> once per frame.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly SynchronizationContext? _hostContext = SynchronizationContext.Current;
    private readonly MainThreadContext _mainThread = new();
    private readonly Action<LogEntry>? _logSink;
    private readonly TimeSpan _quitPatience;
    private bool _hasQuit;

    public Engine(EngineOptions options)
    {
        _logSink = options.LogSink;
        _quitPatience = options.QuitPatience;
        DataFolder = options.DataFolder;
        Assets = options.Assets;
        TextMeasurer = options.TextMeasurer;
        Device = options.Device;
        Clock = options.Clock;
        Random = new RandomSource(options.Seed ?? System.Random.Shared.Next());
        EffectsRandom = Random.Fork();
        MakeCurrent();

        Files = new BackgroundWriter(this, options.ReadFile);
        Background = new BackgroundQueue(this);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"), Files);
        Web = new WebGateway(Device, Time, new BundledBackend(Assets.Folder));
        Localizer = new Localizer(Assets);
        Audio = new AudioMixer(options.AudioOutput);
        Scenes = new SceneDirector(options.Scenes, this);
        Routines = new RoutineRunner(Time);
        Input = new InputDispatcher();
    }

    /// <summary>The engine whose game is running on this thread.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public string DataFolder { get; }
    public AssetLibrary Assets { get; }
    public ITextMeasurer TextMeasurer { get; }
    public DeviceInfo Device { get; }
    public TimeProvider Clock { get; }
    public FrameClock Time { get; } = new();
    public RandomSource Random { get; }

    /// <summary>A stream for what is only seen, so that effects never change how a seeded run plays.</summary>
    public RandomSource EffectsRandom { get; }

    public BackgroundWriter Files { get; }
    public BackgroundQueue Background { get; }
    public Preferences Preferences { get; }
    public WebGateway Web { get; }
    public Localizer Localizer { get; }
    public AudioMixer Audio { get; }
    public SceneDirector Scenes { get; }
    public InputDispatcher Input { get; }
    public PhysicsWorld Physics { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; } = new();
    public SdkSet Sdks { get; } = new();

    /// <summary>While set the game stands still, as an app in the background does, and only the overlay scene runs.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Why the game cannot go on, once it has said so. The host then ends the run and tells the player.</summary>
    public string? StopReason { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal RunLocalSlots Locals { get; } = new();

    /// <summary>Makes the calling thread this engine's main thread.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    public void Tick(float realSeconds)
    {
        if (_current != this || SynchronizationContext.Current != _mainThread)
            MakeCurrent();

        Time.Advance(realSeconds, IsSuspended);
        Input.Dispatch();
        if (IsSuspended)
            Lifecycle.RunSceneAlone(Scenes.Overlay);
        else
            RunGameFrame();

        Lifecycle.DestroyPending();
        Audio.Update(Time.RealDelta);
    }

    /// <summary>Queues an action for the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs work on the thread pool, where it may log and read the clock but must leave the scenes alone.</summary>
    public Task RunInBackground(Action work) => Task.Run(() =>
    {
        _current = this;
        try
        {
            work();
        }
        finally
        {
            _current = null;
        }
    });

    /// <summary>Gives up the run for a reason that the player must be told. The first reason stands.</summary>
    public void Stop(string reason) => StopReason ??= reason;

    public void NotifyFocus(bool hasFocus) => Lifecycle.Broadcast(component => component.OnAppFocus(hasFocus));

    public void NotifyPause(bool isPaused) => Lifecycle.Broadcast(component => component.OnAppPause(isPaused));

    /// <summary>Tells every component that the run is over, destroys the scenes and writes what is still waiting.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        long began = Stopwatch.GetTimestamp();
        MakeCurrent();
        Lifecycle.Broadcast(component => component.OnAppQuit());
        Scenes.DestroyEverything();
        Audio.StopAll();
        if (!Background.Flush(TimeLeft()) || !Files.Flush(TimeLeft()))
            Log.Error("Some files were still being written when the game quit.");

        TimeSpan TimeLeft() => TimeSpan.FromTicks(Math.Max((_quitPatience - Stopwatch.GetElapsedTime(began)).Ticks, 0));
    }

    /// <summary>Gives the thread back to the host. Without <see cref="Quit"/> first, the game learns nothing of it.</summary>
    public void Dispose()
    {
        Web.Shutdown();
        Background.Stop();
        if (_current != this)
            return;

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }

    internal void Write(LogLevel level, string message) => _logSink?.Invoke(new LogEntry(level, message));

    private void RunGameFrame()
    {
        _mainThread.RunPosted();
        Web.DeliverReplies();
        while (Time.TryTakePhysicsStep())
        {
            Lifecycle.RunPhysicsStep();
            Physics.Step();
            Routines.Resume(FramePhase.PhysicsStep);
        }

        Lifecycle.RunFrame();

        // Loads come just before the routines, so that whoever waits for a scene can wire it before it starts.
        Scenes.FinishLoads();
        Routines.Resume(FramePhase.Frame);
        Tweens.Update(Time.RealDelta);
        Lifecycle.RunLateFrame();
        Routines.Resume(FramePhase.EndOfFrame);
    }
}
