using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>A window that stops the level's time, and gives back the time scale that slow motion wants by then.</summary>
public abstract class TimeStoppingWindow : WindowBase
{
    private EventBus? _eventBus;

    public bool IsStoppingTime { get; private set; }

    protected float PausedTimeScale { get; set; }

    /// <summary>A level load keeps time stopped until its level begins, whatever windows it closes on the way.</summary>
    protected static bool IsLevelLoading => GameStarterBehaviour.Instance is { IsLoadingLevel: true };

    // Resuming waits neither for the fade nor for destruction, by when somebody else may have stopped time again.
    public override void Close()
    {
        if (IsStoppingTime)
        {
            IsStoppingTime = false;
            OnResume();
            if (!IsLevelLoading)
                RestoreTime();
        }

        base.Close();
    }

    protected override void OnCreate()
    {
        _eventBus = GameStarterBehaviour.Instance?.Injector.GetInstance<EventBus>();
        _eventBus?.Subscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);
    }

    protected override void OnDisable() => Close();

    protected override void OnDestroy() => _eventBus?.Unsubscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);

    protected void StopTime()
    {
        IsStoppingTime = true;
        GameStarterBehaviour.IsGamePaused = true;
        PausedTimeScale = GameTime.Scale;
        GameHelper.SetTimeScale(0);
    }

    /// <summary>Undoes whatever else the window has stopped.</summary>
    protected abstract void OnResume();

    protected virtual void RestoreTime()
    {
        GameStarterBehaviour.IsGamePaused = false;
        GameHelper.SetTimeScale(PausedTimeScale > 1e-6f ? PausedTimeScale : 1);
    }

    private void OnSlowMotionStateChanged(SlowmoStateChangeEvent change) => PausedTimeScale = change.SlowmoTimeScale;
}
