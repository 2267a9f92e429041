namespace Pelk.Orlimo.Screens.Animators;

public sealed class TransformRotationTweener : BasicTweenAnimator
{
    public required SceneObject TargetRectTransform { get; init; }
    public required float RotateFrom { get; init; }
    public required float RotateTo { get; init; }

    protected override void Animate(float t) =>
        TargetRectTransform.Rotation = float.Lerp(RotateFrom, RotateTo, Math.Clamp(t, 0, 1));
}
