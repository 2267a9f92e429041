/*
 * Shows the digits of a countdown one after another while it holds the level's time and the
 * player's input. It takes its hold only once time is running, and hiding its object at the end
 * closes it, which releases the hold and turns the input back on.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Events;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>The countdown that holds a level still while the player takes it in.</summary>
public sealed class TimerWindow : TimeStoppingWindow
{
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly StartLevelConfig _startLevelConfig = null!;

    // The level's drag control, which the sub-level binds as its input.
    [Inject] private readonly IVectorInput? _input = null;
    private IToggle? playerInput;

    /// <summary>In the order they are shown.</summary>
    public required IReadOnlyList<TimerNumbersVisual> numbers { get; init; }

    protected override void OnStart()
    {
        Object.MoveToBack();
        playerInput = _input as IToggle;
        StartRoutine(CountDown(_startLevelConfig.TimerConfig));
    }

    protected override void OnResume() => playerInput?.Toggle(true);

    private IEnumerable<Wait> CountDown(TimerConfig config)
    {
        // The window's own hold comes after this loop, which would otherwise wait for itself.
        while (_timeKeeper.IsPaused)
            yield return Wait.Frame;
        // If closed while waiting, it must not take a hold after Close has run.
        if (IsClosing)
            yield break;

        StopTime();
        playerInput?.Toggle(false);
        if (config.EnavleVipHelpText)
            _eventBus.Publish(new StartLevelTimerEvent());

        // A TimerLength of 3 with three digits gives each one second, counted in real time because
        // the level's time is stopped.
        float step = config.TimerLength / numbers.Count;
        foreach (var number in numbers)
        {
            number.Object.SetActive(true);
            number.Animate(step);
            yield return Wait.RealSeconds(step);
            while (windowManager.Contains<PauseWindow>())
                yield return Wait.Frame;
            number.Object.SetActive(false);
        }

        Object.SetActive(false);
    }
}
