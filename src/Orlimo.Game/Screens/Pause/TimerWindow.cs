using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>The countdown before a sub-level, during which the scene stands still to be read.</summary>
public sealed class TimerWindow : WindowBase
{
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly StartLevelConfig _startLevelConfig = null!;

    private IToggle? _playerInput;
    private float _pausedTimeScale;
    private bool _isListening;

    public required IReadOnlyList<TimerNumbersVisual> Numbers { get; init; }

    protected override void OnStart()
    {
        Object.MoveToBack();
        _eventBus.Subscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);
        _isListening = true;
        _playerInput = Engine.Scenes.Find<IToggle>();
        StartRoutine(CountDown(_startLevelConfig.TimerConfig));
    }

    protected override void OnDisable()
    {
        _playerInput?.Toggle(true);

        // A level that is loading starts its own time.
        if (GameStarterBehaviour.Instance is not { IsLoadingLevel: true })
        {
            GameStarterBehaviour.IsGamePaused = false;
            GameHelper.SetTimeScale(_pausedTimeScale > 0 ? _pausedTimeScale : 1);
        }

        Close();
    }

    protected override void OnDestroy()
    {
        if (_isListening)
            _eventBus.Unsubscribe<SlowmoStateChangeEvent>(OnSlowMotionStateChanged);
    }

    private IEnumerable<Wait> CountDown(TimerConfig config)
    {
        while (GameStarterBehaviour.IsGamePaused && !WindowManager.Contains<PauseWindow>())
            yield return Wait.Frame;

        GameStarterBehaviour.IsGamePaused = true;
        _playerInput?.Toggle(false);
        _pausedTimeScale = GameTime.Scale;
        GameHelper.SetTimeScale(0);
        if (config.EnavleVipHelpText)
            _eventBus.Publish(new StartLevelTimerEvent());

        float step = config.TimerLength / Numbers.Count;
        foreach (var number in Numbers)
        {
            number.Object.SetActive(true);
            number.Animate(step);
            yield return Wait.RealSeconds(step);
            while (WindowManager.Contains<PauseWindow>())
                yield return Wait.Frame;
            number.Object.SetActive(false);
        }

        Object.SetActive(false);
    }

    private void OnSlowMotionStateChanged(SlowmoStateChangeEvent change) => _pausedTimeScale = change.SlowmoTimeScale;
}
