using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>What the player owns: the skins and caps, and the wallet. It is ready once it has started.</summary>
public sealed class Inventory : Component, IInjectable
{
    // The root hands it over before the inventory starts.
    [Inject] private readonly InventoryLocalData _inventoryLocalData = null!;

    private readonly HashSet<ItemData> currentPlayerItems = [];

    /// <summary>Carries the item, its source and what was paid for it.</summary>
    public event Action<ItemData, TransactionSource, ItemType>? OnItemAdded;

    public event Action<ItemData, TransactionSource>? OnItemRemoved;
    public event Action? OnInventoryInitialized;

    public required ItemHolder ItemHolder { get; init; }
    public PlayerCurrencyValues CurrencyValues { get; } = new();
    public IReadOnlySet<ItemData> AllPlayerItems => currentPlayerItems;
    public int AllItemsCount => currentPlayerItems.Count;

    /// <summary>Whether the wallet keeps the type as an amount; wider than <see cref="ItemData.IsCurrency"/>.</summary>
    public static bool IsCurrency(ItemType itemType) => itemType.IsKeptInWallet();

    public void AddItem(string itemNameKey, TransactionSource source, ItemType spentType)
    {
        if (FindDefinition(itemNameKey) is { } item)
            AddItem(item, source, spentType);
    }

    public void AddItem(ItemData itemData, TransactionSource source, ItemType spentType)
    {
        if (IsCurrency(itemData.ItemType))
        {
            CurrencyValues.AddCurrencyByType(itemData.ItemType, itemData.Amount, source, spentType);
        }
        else
        {
            currentPlayerItems.Add(itemData);
            StoreItemInData(itemData.NameKey);
        }

        OnItemAdded?.Invoke(itemData, source, spentType);
    }

    public void RemoveItem(string itemNameKey, TransactionSource transactionSource)
    {
        if (FindDefinition(itemNameKey) is not { } item)
            return;

        currentPlayerItems.Remove(item);
        RemoveItemFromData(itemNameKey);
        OnItemRemoved?.Invoke(item, transactionSource);
    }

    /// <summary>Asks the items in memory.</summary>
    public bool IsItemExists(string itemName) => currentPlayerItems.Any(item => item.NameKey == itemName);

    /// <summary>Asks the save record.</summary>
    public bool IsPlayerHasItem(string itemKey) => _inventoryLocalData.HasItem(itemKey);

    public void SaveEquippedItem(ItemData itemData) => _inventoryLocalData.SetEquippedItemName(itemData.ItemType, itemData.NameKey);

    /// <summary>Changes the save record only; the items in memory follow in the next run.</summary>
    public void StoreItemInData(string itemKey) => _inventoryLocalData.AddItem(itemKey);

    /// <inheritdoc cref="StoreItemInData"/>
    public void RemoveItemFromData(string itemKey) => _inventoryLocalData.RemoveItem(itemKey);

    /// <summary>Does nothing: the game ships without this cheat.</summary>
    public void CheatAddItems(IEnumerable<ItemData> itemsDatas) { }

    public IEnumerable<ItemData> GetPlayerItemsByType(ItemType itemType) => currentPlayerItems.Where(item => item.ItemType == itemType);

    /// <summary>At most <paramref name="amount"/> items, drawn anew each time the sequence is walked.</summary>
    public IEnumerable<ItemData> GetItemsByTypeThatNotInInventory(
        ItemType itemType, int amount, IEnumerable<RareType> excludeRareTypes) =>
        GetItemsByExcludingTypeAndNamesThatNotInInventory(itemType, amount, [], excludeRareTypes);

    /// <inheritdoc cref="GetItemsByTypeThatNotInInventory"/>
    public IEnumerable<ItemData> GetItemsByExcludingTypeAndNamesThatNotInInventory(
        ItemType itemType, int amount, IEnumerable<string> excludeKeys, IEnumerable<RareType> excludeRareTypes)
    {
        var candidates = ItemHolder.GetItemsByType(itemType)
            .Where(item => !excludeRareTypes.Contains(item.rareType))
            .Where(item => !IsPlayerHasItem(item.NameKey) && !excludeKeys.Contains(item.NameKey))
            .ToList();
        ArrayUtilities.Shuffle(candidates);
        foreach (var item in candidates.Take(amount))
            yield return item;
    }

    protected override void OnStart()
    {
        var record = _inventoryLocalData;
        currentPlayerItems.UnionWith(ItemHolder.itemDataCollection.Where(item => !item.IsMultipleValue && record.HasItem(item.NameKey)));
        CurrencyValues.Initialize(record);
        OnInventoryInitialized?.Invoke();
    }

    private ItemData? FindDefinition(string key)
    {
        if (!ItemHolder.TryGetItemDataByKey(key, out var item))
            Log.Error($"ItemHolder not have definition for item with key {key}!");
        return item;
    }
}
