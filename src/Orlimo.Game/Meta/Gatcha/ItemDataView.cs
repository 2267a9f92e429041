using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Shows what a crate held.</summary>
public class ItemDataView : Component
{
    public required Image Icon { get; init; }

    public virtual void Set(ItemData itemData) => Icon.Sprite = itemData.SpriteIcon;
}

public sealed class CurrencyItemDataView : ItemDataView
{
    public required Label Text { get; init; }

    public override void Set(ItemData itemData)
    {
        base.Set(itemData);

        // A skin or a cap is one of a kind: a number under it would read as a count.
        Text.Text = itemData.IsCustomization ? "" : itemData.Amount.ToString();
    }
}
