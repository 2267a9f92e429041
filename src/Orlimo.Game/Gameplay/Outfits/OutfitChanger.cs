using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Keeps a character in the item of one type that the player has equipped.</summary>
public abstract class OutfitChanger(ItemType itemType) : Component
{
    private InventoryLocalData? _inventoryLocalData;

    public required ItemHolder ItemHolder { get; init; }

    protected override void OnCreate() => FollowEquipped();

    /// <summary>Wears the equipped item now, and each item equipped later.</summary>
    protected void FollowEquipped()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (!Profile.TryGetData(out _inventoryLocalData))
#pragma warning restore PK0001
            return;

        new Hooks(this).On(
            h => _inventoryLocalData.OnEquippedItemChanged += h,
            h => _inventoryLocalData.OnEquippedItemChanged -= h,
            OnEquippedItemChanged);
        if (_inventoryLocalData.TryGetEquippedItemName(itemType, out string? key))
            OnEquippedItemChanged(itemType, key);
    }

    protected abstract void Wear(ItemData item);

    private void OnEquippedItemChanged(ItemType type, string key)
    {
        if (type == itemType && ItemHolder.TryGetItemDataByKey(key, out var item))
            Wear(item);
    }
}
