/*
 * Serves the item list by key through a dictionary built on first use, and by type or room reward
 * through lazy queries that read the list again each time they are walked.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>The catalogue of all items.</summary>
public sealed class ItemHolder : IInjectable
{
    public required IReadOnlyList<ItemData> itemDataCollection { get; init; }

    /// <summary>
    /// Built once and then kept, so later changes to the list would not show here. Two items with
    /// the same NameKey make the first access throw.
    /// </summary>
    public IReadOnlyDictionary<string, ItemData> ItemDataDict => field ??= itemDataCollection.ToDictionary(item => item.NameKey);

    public ItemData? GetItemDataByKey(string itemDataKey) => ItemDataDict.GetValueOrDefault(itemDataKey);

    public bool TryGetItemDataByKey(string itemDataKey, [NotNullWhen(true)] out ItemData? itemData) =>
        ItemDataDict.TryGetValue(itemDataKey, out itemData);

    public IEnumerable<ItemData> GetItemsByType(ItemType itemType) => itemDataCollection.Where(item => item.ItemType == itemType);

    public IEnumerable<string> GetRoomRewardKeys() =>
        itemDataCollection.Where(item => item.IsRoomReward).Select(item => item.NameKey);

    /// <summary>Independent draws, so an item may come more than once.</summary>
    public IEnumerable<ItemData> GetRandomItemsWithCount(int itemsCount) => itemDataCollection.RandomValues().Take(itemsCount);
}
