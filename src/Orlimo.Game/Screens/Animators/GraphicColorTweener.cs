namespace Pelk.Orlimo.Screens.Animators;

public sealed class GraphicColorTweener : BasicTweenAnimator
{
    public required Graphic TargetGraphic { get; init; }
    public required Color ColorFrom { get; init; }
    public required Color ColorTo { get; init; }

    protected override void Animate(float t) => TargetGraphic.Color = Color.Lerp(ColorFrom, ColorTo, t);
}
