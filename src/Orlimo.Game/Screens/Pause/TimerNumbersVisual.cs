/*
 * Plays a digit's appearing animation over the seconds that TimerWindow gives to each digit.
 */
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Pause;

/// <summary>One digit of the countdown.</summary>
public sealed class TimerNumbersVisual : Component
{
    public required AnimationActivator AnimationOnAppear { get; init; }

    public void Animate(float duration) => AnimationOnAppear.ToggleWithDurationSet(true, duration);
}
