using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>Stops the level for as long as its object is active.</summary>
public sealed class PauseWindow : WindowBase
{
    private const float VolumeWithoutSettings = 0.5f;

    private EventBus? _eventBus;
    private float _pausedTimeScale;
    private float _pausedVolume;

    public void Resume() => Object.SetActive(false);

    public void GoToMenu()
    {
        if (!CanvasGroup.Interactable)
            return;

        CanvasGroup.Interactable = false;
        _pausedTimeScale = 1;
        var left = new LevelEndEvent.LevelResultInfo { Kind = LevelEndEvent.LevelResultInfo.Result.Leave };
        _eventBus?.Publish(new LevelEndEvent(0, success: false, left));
        GameStarterBehaviour.Instance?.LoadBackScene();
    }

    protected override void OnCreate()
    {
        _eventBus = GameStarterBehaviour.Instance?.Injector.GetInstance<EventBus>();
        _eventBus?.Subscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);
    }

    protected override void OnEnable()
    {
        GameStarterBehaviour.IsGamePaused = true;
        _pausedTimeScale = GameTime.Scale;
        GameHelper.SetTimeScale(0);
        _pausedVolume = Engine.Audio.ListenerVolume;
        var settings = GameStarterBehaviour.Instance?.Injector.GetInstance<AppSettings>();
        Engine.Audio.ListenerVolume *= settings?.VolumeOnPauseCoefficient ?? VolumeWithoutSettings;
    }

    protected override void OnDisable()
    {
        Engine.Audio.ListenerVolume = _pausedVolume;

        // A level that is loading starts its own time, and a countdown keeps it stopped until it ends.
        if (GameStarterBehaviour.Instance is not { IsLoadingLevel: true } && !WindowManager.Contains<TimerWindow>())
        {
            GameStarterBehaviour.IsGamePaused = false;
            GameHelper.SetTimeScale(_pausedTimeScale > 0 ? _pausedTimeScale : 1);
        }

        Close();
    }

    protected override void OnDestroy() => _eventBus?.Unsubscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);

    private void OnSlowMotionStateChanged(SlowmoStateChangeEvent change) => _pausedTimeScale = change.SlowmoTimeScale;
}
