/*
 * Builds the countdown window from three digits that occupy the same place. Each digit is an
 * inactive node with its own tick sound and landing animation, and TimerWindow gets them as an
 * array.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Pause;

/// <summary>Three digits just under the HUD, which leave the scene in full view.</summary>
public static class CountdownTemplate
{
    public static TimerWindow Build()
    {
        // The array is in the order of counting, 3 first and 1 last, and the same array supplies
        // the window's children.
        TimerNumbersVisual[] digits = [Digit("3", Color.White), Digit("2", Theme.Yellow), Digit("1", Theme.Red)];
        return Frames.Window(new TimerWindow { numbers = digits }, digits);
    }

    private static TimerNumbersVisual Digit(string text, Color color)
    {
        var digit = Literal(text, 96, 140).Colored(color).At(0, -86).Object;
        // The tweener targets the digit alone, taking it from 1.35 down to 0.9, so the caption
        // above it keeps its size.
        var landing = digit.Add(new RectTransformScaleTweener
        {
            targetRectTransform = digit,
            scaleFrom = new Vector2(1.35f),
            scaleTo = new Vector2(0.9f),
            ease = Ease.OutCubic,
        });
        return Node("Count", Text("countdown_ready", 28), digit).At(Anchor.Top, 0, -118)
            .With(new AwakeSoundPlay { SoundKey = "countdownTick" }).Inactive()
            .Add(new TimerNumbersVisual { AnimationOnAppear = new(landing) });
    }
}
