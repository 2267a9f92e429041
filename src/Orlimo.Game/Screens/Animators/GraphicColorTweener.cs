/*
 * Blends one graphic's colour from colorFrom at 0 to colorTo at 1, passing the parameter on
 * unclamped.
 */
namespace Pelk.Orlimo.Screens.Animators;

public sealed class GraphicColorTweener : BasicTweenAnimator
{
    public required Graphic targetGraphic { get; init; }
    public required Color colorFrom { get; init; }
    public required Color colorTo { get; init; }

    protected override void Animate(float t) => targetGraphic.Color = Color.Lerp(colorFrom, colorTo, t);
}
