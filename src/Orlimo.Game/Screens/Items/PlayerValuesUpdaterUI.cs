using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Items;

/// <summary>A row of counters that follow the wallet.</summary>
public sealed class PlayerValuesUpdaterUI : Component
{
    private readonly Dictionary<ItemType, PlayerValueItemUI> _valuesViewDict = [];
    private SpriteHolder? _spriteHolder;
    private PlayerCurrencyValues? _wallet;

    public required Template<PlayerValueItemUI> ValueItemPrefab { get; init; }
    public IReadOnlyList<ItemType> ValuesTypeToShow { get; set; } = [];
    public bool IsShowAtStart { get; init; } = true;

    /// <summary>Serves when the row is shown without the game around it.</summary>
    public SpriteHolder? SpriteHolderDebug { get; init; }

    private Hooks Hooks => field ??= new(this);

    public void ShowValueItems()
    {
        CreateCounters();
        Refresh();
    }

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        var injector = GameStarterBehaviour.Instance?.Injector;
#pragma warning restore PK0001
        _spriteHolder = injector?.GetInstance<SpriteHolder?>() ?? SpriteHolderDebug;
        _wallet = injector?.GetInstance<Inventory?>()?.CurrencyValues;
        if (injector is not null && _wallet is null)
            Log.Error("Inventory is missing!");
        Hooks.On(h => _wallet?.OnCurrencyUpdated += h, h => _wallet?.OnCurrencyUpdated -= h, OnCurrencyUpdated);
    }

    protected override void OnStart()
    {
        if (IsShowAtStart)
            ShowValueItems();
    }

    private void CreateCounters()
    {
        if (_spriteHolder is null)
        {
            Log.Error("_spriteHolder is missing!");
            return;
        }

        foreach (var type in ValuesTypeToShow)
        {
            if (_valuesViewDict.ContainsKey(type))
                Log.Warning($"ItemValue view with type {type} already declared!");
            else
                (_valuesViewDict[type] = ValueItemPrefab.Instantiate(Object)).ValueType = type;
        }
    }

    private void OnCurrencyUpdated(int total) => Refresh();

    private void Refresh()
    {
        foreach (var (type, counter) in _valuesViewDict)
            counter.UpdateValueItem(_spriteHolder?.GetCurrencySprite(type), _wallet?.GetCurrencyValueByType(type) ?? 0);
    }
}
