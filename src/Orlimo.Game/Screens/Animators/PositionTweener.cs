namespace Pelk.Orlimo.Screens.Animators;

public sealed class PositionTweener : BasicTweenAnimator
{
    public required UiRect Target { get; init; }
    public required Vector2 PositionFrom { get; init; }
    public required Vector2 PositionTo { get; init; }

    protected override void Animate(float t) => Target.AnchoredPosition = Mix(PositionFrom, PositionTo, t);
}
