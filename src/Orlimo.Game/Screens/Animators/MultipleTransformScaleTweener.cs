namespace Pelk.Orlimo.Screens.Animators;

public sealed class MultipleTransformScaleTweener : BasicTweenAnimator
{
    public required SceneObject[] TargetTransforms { get; init; }
    public required Vector2 ScaleFrom { get; init; }
    public required Vector2 ScaleTo { get; init; }

    protected override void Animate(float t)
    {
        foreach (var target in TargetTransforms)
            target.LocalScale = Mix(ScaleFrom, ScaleTo, t);
    }
}
