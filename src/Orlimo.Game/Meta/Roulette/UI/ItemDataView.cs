/*
 * Fills a prize view in a wheel slot: Set puts in the sprite and shows the object, then a subclass
 * swaps the sprite or adds the amount. RouletteItem picks the view by whether the item is a
 * currency.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Roulette.UI;

/// <summary>How a slot shows one kind of prize.</summary>
public abstract class ItemDataView : Component
{
    private static readonly Color Greyed = Color.Hex(0x808080).WithAlpha(0.5f);

    public required Image Icon { get; init; }
    public CanvasGroup? UnavailableGraphic { get; init; }

    public virtual void Set(ItemData item)
    {
        Icon.Sprite = item.SpriteIcon;
        Object.SetActive(true);
    }

    /// <summary>
    /// Set leaves the tint alone, so a greyed view stays grey until this is called with true.
    /// </summary>
    public void MarkAvailability(bool available)
    {
        Icon.Color = available ? Color.White : Greyed;
        UnavailableGraphic?.Alpha = available ? 0 : 1;
    }
}

/// <summary>Shows a cap as it is, and keeps a skin a surprise.</summary>
public sealed class SkinItemDataView : ItemDataView
{
    public required Sprite NewSkinIcon { get; init; }

    public override void Set(ItemData item)
    {
        base.Set(item);
        // Has to follow base.Set, which writes the item's own sprite.
        if (item.ItemType == ItemType.Skin)
            Icon.Sprite = NewSkinIcon;
    }
}

public sealed class CurrencyItemDataView : ItemDataView
{
    public required Label Text { get; init; }

    public override void Set(ItemData item)
    {
        base.Set(item);
        Text.Text = item.ItemType == ItemType.Soft ? $"{item.Amount}" : $"X {item.Amount}";
    }
}
