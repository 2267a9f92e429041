namespace Pelk.Orlimo.Screens.Animators;

/// <summary>Switches its animators on when it starts.</summary>
public sealed class TweenLauncher : Component
{
    public required BasicTweenAnimator[] tweenAnimators { get; init; }

    protected override void OnStart() => new AnimationActivator(tweenAnimators).Toggle(true);
}
