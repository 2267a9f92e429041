/*
 * Runs one progress value from 0 to 1 for showing and hiding alike, and derives alpha and scale
 * from it. Show and Hide differ in their end points, and a new fade first kills the previous one.
 */
namespace Pelk.Orlimo.Core.Windows;

/// <summary>The fade and scale of one window.</summary>
public sealed class WindowAnimator(CanvasGroup canvasGroup, UserInterfaceConfig config)
{
    private Tween? fadeTween;

    public float CurrentValue { get; private set; }

    public void Show(Action onComplete) => DoFade((0, 1), (config.StartShowScale, 1), onComplete);

    public void Hide(Action onComplete) => DoFade((1, 0), (1, config.TargetHideScale), onComplete);

    public void FinishAnimation() => fadeTween?.Complete();

    private void DoFade((float From, float To) alpha, (float From, float To) scale, Action onComplete)
    {
        fadeTween?.Kill();
        // Sets the starting look at once instead of waiting for the tween's first step.
        Apply(0);
        fadeTween = Tween.Value(canvasGroup, 0, 1, config.FadeDuration, Apply).Eased(config.FadeEase).OnComplete(onComplete);

        void Apply(float value)
        {
            CurrentValue = value;
            // Halfway through a hide to scale 0.5, alpha is 0.5 and scale 0.75.
            canvasGroup.Alpha = float.Lerp(alpha.From, alpha.To, value);
            canvasGroup.Object.LocalScale = new Vector2(float.Lerp(scale.From, scale.To, value));
        }
    }
}
