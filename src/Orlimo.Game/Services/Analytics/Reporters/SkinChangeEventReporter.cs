using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports the skins and caps that the player receives and puts on.</summary>
public sealed class SkinChangeEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly ItemHolder itemHolder = null!;

    private InventoryLocalData? inventoryLocalData;

    protected override void SubscribeEvents()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (!Profile.TryGetData(out inventoryLocalData))
#pragma warning restore PK0001
            return;

        Hooks.On(
            h => inventoryLocalData.OnCustomizationItemAdded += h,
            h => inventoryLocalData.OnCustomizationItemAdded -= h,
            OnItemAdded);
        Hooks.On(
            h => inventoryLocalData.OnEquippedItemChanged += h,
            h => inventoryLocalData.OnEquippedItemChanged -= h,
            OnItemEquipped);
    }

    private void OnItemAdded(string itemKey)
    {
        if (itemHolder.GetItemDataByKey(itemKey) is { IsCustomization: true } item)
            ReportStatus(item, "received");
    }

    private void OnItemEquipped(ItemType itemType, string itemKey)
    {
        if (itemHolder.GetItemDataByKey(itemKey) is { } item)
            ReportStatus(item, "change");
    }

    private void ReportStatus(ItemData item, string status) => Report(new ReportInfo()
        .SetValue("skin_id", item.NameKey)
        .SetValue("skin_type", item.ItemType)
        .SetValue("status", status));
}
