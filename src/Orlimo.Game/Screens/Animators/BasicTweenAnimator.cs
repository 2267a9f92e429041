/*
 * Tweens a parameter from its current value to 0 or 1 through ForceAnimate, which stores each
 * value and hands it to the subclass's Animate. ToggleWithCallback only stores the callback;
 * running it is left to the subclass.
 */
namespace Pelk.Orlimo.Screens.Animators;

/// <summary>Drives one property between two values through a parameter that runs from 0 (off) to 1 (on).</summary>
public abstract class BasicTweenAnimator : Component
{
    private float valueCurrent;

    public Ease ease { get; init; }
    public int loops { get; init; } = 1;
    public LoopType loopType { get; init; } = LoopType.Incremental;
    public float delay { get; init; }

    /// <summary>A pause at the end of each loop.</summary>
    public float interval { get; init; }

    public float duration { get; set; }

    protected Action? callback { get; private set; }

    /// <summary>
    /// Starts from valueCurrent, so switching on at 0.3 runs from 0.3 to 1, still over the full
    /// duration.
    /// </summary>
    public void Toggle(bool on) => Tween.Sequence(this)
        .Append(Tween.To(this, () => valueCurrent, on ? 1 : 0, duration, ForceAnimate).Eased(ease))
        .AppendInterval(interval)
        .Delayed(delay)
        .Looped(loops, loopType);

    public void ToggleWithCallback(bool on, Action? callback)
    {
        this.callback = callback;
        Toggle(on);
    }

    public void ForceAnimate(float t)
    {
        valueCurrent = t;
        Animate(t);
    }

    public void SetDuration(float duration) => this.duration = duration;

    /// <summary>
    /// The clamp stops an overshooting ease at the ends: 1.1 gives the same result as 1.
    /// </summary>
    protected static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0, 1));

    protected abstract void Animate(float t);
}
