namespace Pelk.Orlimo.Screens.Animators;

/// <summary>Scales one object, and runs its callback once in its life, near the end of the way.</summary>
public sealed class RectTransformScaleTweener : BasicTweenAnimator
{
    private const float CallbackThreshold = 0.9f;

    private bool hasCallbackInvoked;

    public required SceneObject targetRectTransform { get; init; }
    public required Vector2 scaleFrom { get; init; }
    public required Vector2 scaleTo { get; init; }

    protected override void Animate(float t)
    {
        targetRectTransform.LocalScale = Mix(scaleFrom, scaleTo, t);
        if (t <= CallbackThreshold || hasCallbackInvoked || callback is null)
            return;

        hasCallbackInvoked = true;
        callback();
    }
}
