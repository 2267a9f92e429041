/*
 * Gives several graphics the same blended colour, from colorFrom at 0 to colorTo at 1, passing the
 * parameter on unclamped.
 */
namespace Pelk.Orlimo.Screens.Animators;

public sealed class MultipleGraphicColorTweener : BasicTweenAnimator
{
    public required Graphic[] targetGraphics { get; init; }
    public required Color colorFrom { get; init; }
    public required Color colorTo { get; init; }

    protected override void Animate(float t)
    {
        foreach (var graphic in targetGraphics)
            graphic.Color = Color.Lerp(colorFrom, colorTo, t);
    }
}
