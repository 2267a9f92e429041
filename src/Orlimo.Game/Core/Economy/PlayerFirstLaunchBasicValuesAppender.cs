using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>In the run that created the profile, gives the start amounts and basic items once the inventory is ready.</summary>
public sealed class PlayerFirstLaunchBasicValuesAppender : Component
{
    // The root hands it over before the inventory starts.
    [Inject] private readonly UserProfileLocalData _user = null!;

    public required Inventory Inventory { get; init; }
    public IReadOnlyList<ValueToAdd> StartValuesToAdd { get; init; } = [];
    public IReadOnlyList<ItemData> BasicItems { get; init; } = [];
    public bool IsEquipBasicItemsIfPossible { get; init; } = true;

    private Hook? _initialisation;

    protected override void OnCreate() =>
        _initialisation = new Hooks(this).On(
            h => Inventory.OnInventoryInitialized += h, h => Inventory.OnInventoryInitialized -= h, Grant);

    // Only in the run that created the profile, which holds its first-launch flag for the whole run.
    private void Grant()
    {
        _initialisation?.End();
        if (!_user.IsFirstLaunch)
            return;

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
