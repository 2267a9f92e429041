using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>Bars and marks that show a state.</summary>
public static class Gauges
{
    private const float Rim = Theme.OutlineWidth + 1.5f;

    /// <summary>A bar whose <paramref name="fill"/> shows its fill amount.</summary>
    public static Panel FilledBar(float width, float height, Color color, out Panel fill)
    {
        fill = Fill(color, height).Stretched(Rim);
        return Pill(width, height).Containing(fill);
    }

    public static ProgressBarUI MaskedBar(float width, float height, Color color)
    {
        var inner = new Vector2(width, height) - new Vector2(2 * Rim);
        var fill = Fill(color, height).Sized(inner.X, inner.Y).PivotedAt(Anchor.Left).At(Anchor.Left, 0, 0);
        var mask = Node("Mask", fill).Sized(0, inner.Y).PivotedAt(Anchor.Left).At(Anchor.Left, Rim, 0).With(new RectMask());
        return Pill(width, height)
            .Containing(mask).Object.Add(new ProgressBarUI { Mask = mask.Rect, BarRectTransform = fill.Rect });
    }

    /// <summary>The red mark for something new.</summary>
    public static Panel Badge(float size = 30) =>
        Box(Theme.Red, size / 2).Named("Badge").Sized(size, size).Containing(Literal("!", size * 0.62f, size));

    private static Panel Fill(Color color, float height)
    {
        var fill = Patch(color.Tint(0.35f), height / 2 - Rim).Named("Fill");
        fill.BottomColor = color;
        return fill;
    }
}
