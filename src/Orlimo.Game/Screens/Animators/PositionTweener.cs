/*
 * Moves a rectangle's anchored position between two points; Mix clamps the parameter, so easing
 * cannot overshoot them.
 */
namespace Pelk.Orlimo.Screens.Animators;

public sealed class PositionTweener : BasicTweenAnimator
{
    public required UiRect target { get; init; }
    public required Vector2 positionFrom { get; init; }
    public required Vector2 positionTo { get; init; }

    protected override void Animate(float t) => target.AnchoredPosition = Mix(positionFrom, positionTo, t);
}
