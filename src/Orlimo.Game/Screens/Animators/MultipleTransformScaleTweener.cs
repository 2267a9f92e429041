/*
 * Scales several objects alike between scaleFrom and scaleTo; Mix clamps the parameter, so an
 * overshooting ease stops at either end.
 */
namespace Pelk.Orlimo.Screens.Animators;

public sealed class MultipleTransformScaleTweener : BasicTweenAnimator
{
    public required SceneObject[] targetTransforms { get; init; }
    public required Vector2 scaleFrom { get; init; }
    public required Vector2 scaleTo { get; init; }

    protected override void Animate(float t)
    {
        foreach (var target in targetTransforms)
            target.LocalScale = Mix(scaleFrom, scaleTo, t);
    }
}
