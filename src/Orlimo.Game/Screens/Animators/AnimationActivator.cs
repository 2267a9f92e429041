/*
 * Passes each call on to its animators in array order; no call waits for a tween to finish.
 */
namespace Pelk.Orlimo.Screens.Animators;

/// <summary>Drives several animators together.</summary>
public sealed class AnimationActivator(params BasicTweenAnimator[] tweenAnimators)
{
    public void Toggle(bool on) => Array.ForEach(tweenAnimators, animator => animator.Toggle(on));

    /// <summary>
    /// Each animator gets the same callback, so it can run once per animator rather than once for
    /// the group.
    /// </summary>
    public void ToggleWithAction(bool on, Action callback) =>
        Array.ForEach(tweenAnimators, animator => animator.ToggleWithCallback(on, callback));

    public void ForceAnimate(float t) => Array.ForEach(tweenAnimators, animator => animator.ForceAnimate(t));

    public void ToggleWithDurationSet(bool on, float duration)
    {
        foreach (var animator in tweenAnimators)
        {
            // Must precede Toggle, which reads the duration as it builds the tween.
            animator.SetDuration(duration);
            animator.Toggle(on);
        }
    }
}
