namespace Pelk.Orlimo.Core.Economy;

/// <summary>Shows an item's icon as a sprite, and its amount when that is more than one.</summary>
public sealed class ItemView : Component
{
    public SpriteRenderer? IconImage { get; init; }
    public Label? ItemAmountText { get; init; }

    public void InitByItemData(ItemData itemData)
    {
        IconImage?.Sprite = itemData.SpriteIcon;
        ItemAmountText?.ShowAmountOf(itemData);
    }
}
