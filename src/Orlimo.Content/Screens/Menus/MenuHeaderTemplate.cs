using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Menus;

/// <summary>The bar over the menus: one corner button and the four counters.</summary>
public static class MenuHeaderTemplate
{
    private const float Middle = -Theme.HeaderHeight / 2;

    public static MenuHeader Build()
    {
        var back = BackButton().Inactive();
        var settings = InCorner(IconButton("Settings", "ui/gear", color: Theme.Purple, size: 58));
        CurrencyPanel[] counters =
        [
            Counter(ItemType.Soft),
            Counter(ItemType.Hard),
            Counter(ItemType.Hammer),
            Counter(ItemType.Key),
        ];
        var row = Row(5, counters).At(Anchor.Top, 36, Middle);

        var data = new MenuHeaderData(back.Object, settings.Object, row.Require<StackLayout>(), counters);
        var header = new MenuHeader { Data = data };
        return Frames.Window(header, back.Clicking(header.Back), settings.Clicking(header.ShowSettings), row);
    }

    /// <summary>The header's back button, also for a scene that has a header of its own.</summary>
    internal static Button BackButton() => InCorner(IconButton("Back", "ui/back", size: 58));

    private static Button InCorner(Button button) => button.At(Anchor.TopLeft, 42, Middle);

    // The picture sticks out of the pill, and the row leaves room for it.
    private static CurrencyPanel Counter(ItemType currency)
    {
        var (amount, icon) = (Literal("0"), Icon(Gauges.CurrencyIcon(currency), 0));
        return Node($"{currency}Counter", Gauges.CurrencyPill(94, icon, amount).At(7, 0)).Sized(108, 44)
            .Add(new CurrencyPanel { ItemType = currency, amountText = amount, icon = icon });
    }
}
