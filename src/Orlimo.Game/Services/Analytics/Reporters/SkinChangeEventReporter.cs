/*
 * Hooks two events of the stored inventory, one for items added and one for items equipped. Both
 * bring only an item key, so each handler looks the item up in the item holder to get the name and
 * type for the report. A key without an item there is passed over.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the skins and caps that the player receives and puts on.</summary>
public sealed class SkinChangeEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly ItemHolder _itemHolder = null!;

    [Inject] private readonly InventoryLocalData _inventoryLocalData = null!;

    protected override void SubscribeEvents()
    {

        Hooks.On(
            h => _inventoryLocalData.OnCustomizationItemAdded += h,
            h => _inventoryLocalData.OnCustomizationItemAdded -= h,
            OnItemAdded);
        Hooks.On(
            h => _inventoryLocalData.OnEquippedItemChanged += h,
            h => _inventoryLocalData.OnEquippedItemChanged -= h,
            OnItemEquipped);
    }

    private void OnItemAdded(string itemKey)
    {
        // The pattern fails on null as well as on an item that is no customization, so neither is
        // reported.
        if (_itemHolder.GetItemDataByKey(itemKey) is { IsCustomization: true } item)
            ReportStatus(item, "received");
    }

    private void OnItemEquipped(ItemType itemType, string itemKey)
    {
        // Unlike a received item, an equipped one is not checked for being a customization; a
        // known key is enough.
        if (_itemHolder.GetItemDataByKey(itemKey) is { } item)
            ReportStatus(item, "change");
    }

    /// <summary>
    /// The type goes out as the enumeration's name here, not as the number that
    /// ItemsStreamEventReporter sends.
    /// </summary>
    private void ReportStatus(ItemData item, string status) => Report(new ReportInfo()
        .SetValue("skin_id", item.NameKey)
        .SetValue("skin_type", item.ItemType)
        .SetValue("status", status));
}
