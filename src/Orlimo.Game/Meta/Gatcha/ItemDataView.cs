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
        Text.Text = itemData.Amount.ToString();
    }
}
