using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>Bars, counters and marks that show a state.</summary>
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

    /// <summary>
    /// An amount of a currency on a pill, with the currency's picture over the pill's left end. The large one is the
    /// shop's, which has no header over it.
    /// </summary>
    public static Panel CurrencyPill(float width, Image icon, Label amount, bool isLarge = false)
    {
        var (height, iconSize, iconX, textSize, textLeft, textRight) =
            isLarge ? (42f, 48f, 10f, 24f, 38f, 12f) : (38f, 42f, 6f, 22f, 28f, 8f);
        amount.FontSize = textSize;
        return Pill(width, height).Containing(
            amount.Stretched(textLeft, 2, textRight, 2), icon.Sized(iconSize, iconSize).At(Anchor.Left, iconX, 0));
    }

    /// <summary>The picture of a currency, as a key of <see cref="Elements.Icon(string, float)"/>.</summary>
    public static string CurrencyIcon(ItemType currency) => currency switch
    {
        ItemType.Soft => "ui/coin",
        ItemType.Hard => "ui/gem",
        ItemType.Key => "ui/key",
        _ => "ui/hammer",
    };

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
