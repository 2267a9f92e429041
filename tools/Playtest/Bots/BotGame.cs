using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>The game as bots play it: it keeps track of where they are and have been, and throws at the first fault.</summary>
internal sealed class BotGame(HeadlessOptions options) : HeadlessGame(options)
{
    private const int FramesBetweenLooks = 10;

    private readonly Watchdog _watchdog = new();
    private readonly Hooks _levelWatch = new();
    private EventBus? _eventBus;
    private ConcreteWindowManager? _windows;
    private SaveCheck? _saveCheck;
    private bool _isLevelOn;
    private int _levelFrames;

    /// <summary>Since the first launch.</summary>
    public int Frames { get; private set; }

    public int Wins { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The class names of the windows, shop pages and system screens that have been up.</summary>
    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>True in the one frame from which a sub-level's stored throws are timed.</summary>
    public bool HasLevelJustBegun => IsLevelRunning && _levelFrames == 1;

    private bool IsLevelRunning => _isLevelOn && !GamePause.IsGamePaused && !_windows!.Contains<TimerWindow>();

    /// <summary>Launches the game again, which must then load what it had in memory.</summary>
    public void Relaunch(bool asACrash)
    {
        var records = SaveCheck.LoadedRecords();
        _ = asACrash ? Kill() : Restart();
        _saveCheck = records.Count > 0 ? new SaveCheck(records) : _saveCheck;
        _isLevelOn = false;
        Restarts++;
    }

    /// <summary>Quits, and looks at what that has logged.</summary>
    public void Finish()
    {
        Quit();
        if (_watchdog.ReadLog(this) is { } fault)
            throw new PlayException(fault);
    }

    protected override void OnFrameEnded()
    {
        FollowLevel();
        string? fault = _watchdog.ReadLog(this) ?? CheckSave() ?? (++Frames % FramesBetweenLooks == 0 ? Look() : null);
        if (fault is not null)
            throw Failure(fault);
    }

    private void FollowLevel()
    {
        // The level starter makes its scope as it starts.
        if (GameStarterBehaviour.Instance is not { Injector: { } scope } starter)
            return;

        if (scope.GetInstance<EventBus>() is { } bus && bus != _eventBus)
        {
            (_eventBus, _windows) = (bus, scope.GetInstance<ConcreteWindowManager>());
            _levelWatch.End();
            _levelWatch.Listen<LevelStartEvent>(bus, OnLevelStart);
            _levelWatch.Listen<LevelEndEvent>(bus, OnLevelEnd);
        }

        _isLevelOn &= !starter.IsLoadingLevel;
        if (IsLevelRunning)
            _levelFrames++;
    }

    private void OnLevelStart(LevelStartEvent start) => (_isLevelOn, _levelFrames) = (true, 0);

    private void OnLevelEnd(LevelEndEvent end)
    {
        _isLevelOn = false;
        if (end.success && end.info?.result != LevelEndEvent.LevelResultInfo.Result.Skip)
            Wins++;
    }

    private string? CheckSave()
    {
        if (_saveCheck is null || SaveCheck.LoadedRecords() is not { Count: > 0 } loaded)
            return null;

        (var check, _saveCheck) = (_saveCheck, null);
        return check.FindDifference(loaded);
    }

    private string? Look()
    {
        var shown = Engine.Scenes.FindAll<Component>();
        foreach (var screen in shown.Where(component => component is WindowBase or ShopContentBase or SystemScreen))
            Seen.Add(screen.GetType().Name);
        return _watchdog.Look(this, shown);
    }
}
