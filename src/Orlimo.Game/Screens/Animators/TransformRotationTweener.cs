/*
 * Turns one object between two angles by plain number interpolation, so going from 350 to 10 falls
 * back through 180.
 */
namespace Pelk.Orlimo.Screens.Animators;

public sealed class TransformRotationTweener : BasicTweenAnimator
{
    public required SceneObject targetRectTransform { get; init; }
    public required float rotateFrom { get; init; }
    public required float rotateTo { get; init; }

    protected override void Animate(float t) =>
        targetRectTransform.Rotation = float.Lerp(rotateFrom, rotateTo, Math.Clamp(t, 0, 1));
}
