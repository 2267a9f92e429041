using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Counts down to the next free spin.</summary>
public sealed class RouletteTimer : Component
{
    private Routine? _countdown;

    public event Action? OnElapsed;

    public required Label TimerText { get; init; }

    /// <summary>Takes the place of a countdown that is running.</summary>
    public void StartTimerTask()
    {
        _countdown?.Stop();
#pragma warning disable PK0001 // save records are fetched by their class
        _countdown = StartRoutine(CountDown(Profile.Require<RouletteLocalData>()));
#pragma warning restore PK0001
    }

    private IEnumerable<Wait> CountDown(RouletteLocalData record)
    {
        while (!record.FreeSpinAvailability)
        {
            TimerText.Text = Countdown.Format(record.FreeSpinUnlockTime - Clock.UtcNow);
            yield return Wait.RealSeconds(Countdown.TickSeconds);
        }

        OnElapsed?.Invoke();
    }
}
