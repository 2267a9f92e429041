using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>A counter that follows one currency while it is shown.</summary>
public sealed class CurrencyPanel : Component
{
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;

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

    private bool _isStarted;

    private Hooks WhileEnabled => field ??= new(this);

    // The header is a window, whose parts are enabled before they are injected: the panel follows the record from its start.
    protected override void OnStart()
    {
        _isStarted = true;
        Follow();
    }

    protected override void OnEnable()
    {
        if (_isStarted)
            Follow();
    }

    protected override void OnDisable() => WhileEnabled.End();

    private void Follow()
    {
        SetValue(_inventoryRecord.TryGetValue(ItemType, out int amount) ? amount : 0);
        WhileEnabled.On(
            h => _inventoryRecord.OnItemValueChanged += h,
            h => _inventoryRecord.OnItemValueChanged -= h,
            OnItemValueChanged);
    }

    private void OnItemValueChanged(ItemType changedType, int value)
    {
        if (changedType == ItemType)
            SetValue(value);
    }
}
