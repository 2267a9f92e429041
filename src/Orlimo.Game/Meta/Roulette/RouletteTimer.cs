/*
 * Rewrites the label at every tick until the record reports a free spin, then raises OnElapsed, on
 * which RouletteStateUpdater refreshes what is shown.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Counts down to the next free spin.</summary>
public sealed class RouletteTimer : Component
{
    [Inject] private readonly RouletteLocalData _record = null!;

    private Routine? _countdown;

    public event Action? OnElapsed;

    public required Label TimerText { get; init; }

    /// <summary>Takes the place of a countdown that is running.</summary>
    public void StartTimerTask()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown(_record));
    }

    private IEnumerable<Wait> CountDown(RouletteLocalData record)
    {
        // Tested before the first wait, so when a free spin is already due OnElapsed is raised
        // without the label being touched.
        while (!record.FreeSpinAvailability)
        {
            TimerText.Text = Countdown.Format(record.FreeSpinUnlockTime - Clock.UtcNow);
            yield return Wait.RealSeconds(Countdown.TickSeconds);
        }

        OnElapsed?.Invoke();
    }
}
