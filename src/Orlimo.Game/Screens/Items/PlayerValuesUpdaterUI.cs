/*
 * Builds one counter per currency type and rewrites them all when the wallet reports a change. The
 * wallet is hooked in OnCreate, so _inventory must be injected by then; updates that come before
 * ShowValueItems find no counters and do nothing. ValuesTypeToShow has to be filled before
 * ShowValueItems, which OnStart calls unless IsShowAtStart is false.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Screens.Items;

/// <summary>A row of counters that follow the wallet.</summary>
public sealed class PlayerValuesUpdaterUI : Component
{
    private readonly Dictionary<ItemType, PlayerValueItemUI> _valuesViewDict = [];
    [Inject] private readonly SpriteHolder _spriteHolder = null!;
    [Inject] private readonly Inventory _inventory = null!;

    public required Template<PlayerValueItemUI> ValueItemPrefab { get; init; }
    public IReadOnlyList<ItemType> ValuesTypeToShow { get; set; } = [];
    public bool IsShowAtStart { get; init; } = true;

    private PlayerCurrencyValues Wallet => _inventory.CurrencyValues;

    public void ShowValueItems()
    {
        CreateCounters();
        Refresh();
    }

    protected override void OnCreate() =>
        Hooks.On(h => Wallet.OnCurrencyUpdated += h, h => Wallet.OnCurrencyUpdated -= h, OnCurrencyUpdated);

    protected override void OnStart()
    {
        if (IsShowAtStart)
            ShowValueItems();
    }

    private void CreateCounters()
    {
        foreach (var type in ValuesTypeToShow)
        {
            // A type listed twice, or a repeated ShowValueItems, keeps the counter already there
            // and logs a warning.
            if (_valuesViewDict.ContainsKey(type))
                Log.Warning($"ItemValue view with type {type} already declared!");
            else
                (_valuesViewDict[type] = ValueItemPrefab.Instantiate(Object)).ValueType = type;
        }
    }

    /// <summary>
    /// The total does not say which currency changed, so all counters are read again.
    /// </summary>
    private void OnCurrencyUpdated(int total) => Refresh();

    private void Refresh()
    {
        foreach (var (type, counter) in _valuesViewDict)
            counter.UpdateValueItem(_spriteHolder.GetCurrencySprite(type), Wallet.GetCurrencyValueByType(type));
    }
}
