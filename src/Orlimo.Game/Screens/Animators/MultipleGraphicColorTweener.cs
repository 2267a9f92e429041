namespace Pelk.Orlimo.Screens.Animators;

public sealed class MultipleGraphicColorTweener : BasicTweenAnimator
{
    public required Graphic[] TargetGraphics { get; init; }
    public required Color ColorFrom { get; init; }
    public required Color ColorTo { get; init; }

    protected override void Animate(float t)
    {
        foreach (var graphic in TargetGraphics)
            graphic.Color = Color.Lerp(ColorFrom, ColorTo, t);
    }
}
