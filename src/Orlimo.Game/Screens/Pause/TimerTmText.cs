/*
 * Writes the remaining time into a label from a routine, which is stopped and replaced when a new
 * span is shown.
 */
namespace Pelk.Orlimo.Screens.Pause;

/// <summary>A text that counts a time span down to zero, once a real second.</summary>
public sealed class TimerTmText : Component
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private Routine? _timerCoroutine;

    public required Label TextMesh { get; init; }

    public void ShowTimerText(TimeSpan remainingTime)
    {
        DisableTimer();
        _timerCoroutine = StartRoutine(CountDown(remainingTime));
    }

    public void SetText(string text) => TextMesh.Text = text;

    public void DisableTimer() => _timerCoroutine?.Stop();

    private IEnumerable<Wait> CountDown(TimeSpan remaining)
    {
        // The second is taken off before the text is written: three seconds show 0:0:2, 0:0:1 and
        // 0:0:0. A zero span still writes 0:0:0 once.
        do
        {
            remaining = remaining > Second ? remaining - Second : TimeSpan.Zero;
            SetText($"{remaining.Hours}:{remaining.Minutes}:{remaining.Seconds}");
            yield return Wait.RealSeconds(1);
        }
        while (remaining > TimeSpan.Zero);
    }
}
