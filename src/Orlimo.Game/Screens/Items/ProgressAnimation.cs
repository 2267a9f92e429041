/*
 * Runs a routine that shows the start value, tweens to the end value through Show and then raises
 * OnAnimationFinished. The event comes from the routine's own wait, not from the tween.
 */
namespace Pelk.Orlimo.Screens.Items;

/// <summary>Fills a bar from one percentage to another while a label counts along.</summary>
public sealed class ProgressAnimation : Component
{
    private const float Percent = 0.01f;

    /// <summary>
    /// Null until the first Show, so that even a start at 0 writes the label.
    /// </summary>
    private int? _shownPercent;

    public event Action? OnAnimationFinished;

    public required Graphic ProgressBar { get; init; }
    public required Label ProgressText { get; init; }

    public void StartAnimation(int startPercent, int endPercent, float duration) =>
        StartRoutine(Animate(startPercent, endPercent, duration));

    private IEnumerable<Wait> Animate(int startPercent, int endPercent, float duration)
    {
        Show(startPercent);
        Tween.Value(this, startPercent, endPercent, duration, Show);
        yield return Wait.Seconds(duration);
        OnAnimationFinished?.Invoke();
    }

    private void Show(float percent)
    {
        // The bar moves smoothly but the label in whole steps: 42.6 fills 0.426 and reads 43%.
        ProgressBar.FillAmount = percent * Percent;
        int whole = (int)MathF.Round(percent);
        if (whole != _shownPercent)
            (_shownPercent, ProgressText.Text) = (whole, $"{whole}%");
    }
}
