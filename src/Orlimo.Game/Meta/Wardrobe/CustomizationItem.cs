using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>One skin or cap in the wardrobe's grid.</summary>
public sealed class CustomizationItem : Component
{
    public event Action<CustomizationItem>? OnCustomizationItemSelected;

    public required Image iconImage { get; init; }
    public required SceneObject LockedForeground { get; init; }
    public required IReadOnlyList<SceneObject> selectedFrames { get; init; }

    /// <summary>Shown on the cell of an epic item.</summary>
    public SceneObject? EpicMark { get; init; }

    private InventoryLocalData _inventory = null!;

    public ItemData ItemData { get; private set; } = null!;
    public bool IsLocked { get; private set; }

    /// <param name="inventory">Where the item is equipped.</param>
    public void SetItem(ItemData itemData, InventoryLocalData inventory)
    {
        (ItemData, _inventory) = (itemData, inventory);
        Object.Name = itemData.NameKey;
        iconImage.Sprite = itemData.SpriteIcon;
        EpicMark?.SetActive(itemData.rareType == RareType.Epic);
    }

    /// <summary>Equips the item, or only announces it for a preview when it is locked.</summary>
    public void Select()
    {
        SetSelectState(true);
        if (!IsLocked)
            _inventory.SetEquippedItemName(ItemData.ItemType, ItemData.NameKey);
        OnCustomizationItemSelected?.Invoke(this);
    }

    public void SetSelectState(bool isSelected)
    {
        foreach (var frame in selectedFrames)
            frame.SetActive(isSelected);
    }

    public void SetLockedStatus(bool isLocked)
    {
        IsLocked = isLocked;
        LockedForeground.SetActive(isLocked);
    }
}
