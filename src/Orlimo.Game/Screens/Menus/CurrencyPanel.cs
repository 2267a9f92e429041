using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>A counter that follows one currency while it is shown.</summary>
public sealed class CurrencyPanel : Component
{
    private InventoryLocalData? inventoryLocalData;

    public required ItemType ItemType { get; init; }
    public required Label amountText { get; init; }
    public required Image icon { get; init; }

    public void SetValue(int value) => amountText.Text = value switch
    {
        >= 1_000_000_000 => $"{value / 1_000_000_000}b",
        >= 1_000_000 => $"{value / 1_000_000}m",
        >= 1000 => $"{value / 1000}k",
        _ => $"{value}",
    };

    private Hooks WhileEnabled => field ??= new(this);

#pragma warning disable PK0001 // save records are fetched by their class
    protected override void OnCreate() => Profile.TryGetData(out inventoryLocalData);
#pragma warning restore PK0001

    protected override void OnEnable()
    {
        SetValue(inventoryLocalData is not null && inventoryLocalData.TryGetValue(ItemType, out int amount) ? amount : 0);
        WhileEnabled.On(
            h => inventoryLocalData?.OnItemValueChanged += h,
            h => inventoryLocalData?.OnItemValueChanged -= h,
            OnItemValueChanged);
    }

    protected override void OnDisable() => WhileEnabled.End();

    private void OnItemValueChanged(ItemType changedType, int value)
    {
        if (changedType == ItemType)
            SetValue(value);
    }
}
