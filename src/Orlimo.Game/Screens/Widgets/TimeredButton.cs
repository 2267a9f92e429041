/*
 * Swaps a button for a timer while the unlock time lies ahead. UpdateState sets both holders and
 * starts the countdown routine, which calls UpdateState again once the time has passed. Enabling
 * the component calls it too, so a countdown stopped by disabling resumes.
 */
namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>A button that shows a countdown until the moment it unlocks.</summary>
public sealed class TimeredButton : Component
{
    private DateTime unlockDateTime;
    private Routine? _countdown;

    public required Button button { get; init; }
    public required SceneObject buttonHolder { get; init; }
    public required SceneObject timerHolder { get; init; }
    public required Label TimerText { get; init; }

    public void SetUnlockTime(DateTime unlockTimeUtc)
    {
        unlockDateTime = unlockTimeUtc;
        UpdateState();
    }

    public void UpdateState()
    {
        bool isUnlocked = IsUnlocked();
        buttonHolder.SetActive(isUnlocked);
        timerHolder.SetActive(!isUnlocked);
        button.Interactable = isUnlocked;
        // Stopped first, so that a new unlock time does not leave two routines writing the text.
        _countdown?.Stop();
        if (!isUnlocked && IsActiveAndEnabled)
            _countdown = StartRoutine(CountDown());
    }

    /// <summary>
    /// At the exact unlock moment the button is still locked.
    /// </summary>
    public bool IsUnlocked() => Clock.UtcNow > unlockDateTime;

    protected override void OnEnable() => UpdateState();

    protected override void OnDisable() => _countdown?.Stop();

    private IEnumerable<Wait> CountDown()
    {
        while (!IsUnlocked())
        {
            TimerText.Text = Countdown.Format(unlockDateTime - Clock.UtcNow);
            yield return Wait.RealSeconds(Countdown.TickSeconds);
        }

        UpdateState();
    }
}
