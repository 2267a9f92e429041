/*
 * Writes every counter once at the start and again whenever a currency changes. Initialize reads
 * the injected inventory, so injection must come before it.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.OlderRooms;

public sealed record CurrencyItemUI(ItemType Type, Label Label);

/// <summary>Keeps the scene's counters in step with the wallet.</summary>
public sealed class CurrencyUIController : Component, IInjectable
{
    [Inject] private readonly Inventory? _inventory = null;

    public required IReadOnlyList<CurrencyItemUI> CurrencyItems { get; init; }

    public void Initialize()
    {
        new Hooks(this).On(
            h => _inventory!.CurrencyValues.OnCurrencyUpdated += h,
            h => _inventory!.CurrencyValues.OnCurrencyUpdated -= h,
            OnCurrencyUpdated);
        ShowAmounts();
    }

    /// <summary>
    /// The total does not say which currency it belongs to, so it is ignored and each label reads
    /// its own amount.
    /// </summary>
    private void OnCurrencyUpdated(int total) => ShowAmounts();

    private void ShowAmounts()
    {
        foreach (var (type, label) in CurrencyItems)
            label.Text = $"{_inventory!.CurrencyValues.GetCurrencyValueByType(type)}";
    }
}
