using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>In the run that created the profile, gives the start amounts and basic items once the inventory is ready.</summary>
public sealed class PlayerFirstLaunchBasicValuesAppender : Component
{
    public required Inventory Inventory { get; init; }
    public IReadOnlyList<ValueToAdd> StartValuesToAdd { get; init; } = [];
    public IReadOnlyList<ItemData> BasicItems { get; init; } = [];
    public bool IsEquipBasicItemsIfPossible { get; init; } = true;

    private Hook? _initialisation;

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out UserProfileLocalData? user) && user.IsFirstLaunch)
#pragma warning restore PK0001
            _initialisation = new Hooks(this).On(
                h => Inventory.OnInventoryInitialized += h, h => Inventory.OnInventoryInitialized -= h, Grant);
    }

    private void Grant()
    {
        _initialisation?.End();
        foreach (var (type, amount) in StartValuesToAdd)
            Inventory.CurrencyValues.AddCurrencyByType(type, amount, TransactionSource.load, ItemType.None);

        foreach (var item in BasicItems)
        {
            Inventory.AddItem(item.NameKey, TransactionSource.load, ItemType.None);
            if (IsEquipBasicItemsIfPossible)
                Inventory.SaveEquippedItem(item);
        }
    }

    public sealed record ValueToAdd(ItemType ItemType, int AdditionAmount);
}
