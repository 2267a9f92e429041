/*
 * Holds a page's items and draws from them at random, singly or in groups, by item type, by price
 * type or from the whole list. Group draws shuffle first and then take from the front, so one
 * entry is not drawn twice. Where too little matches, they give null or an empty sequence, which
 * callers have to handle.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The stock of a shop page, and the ways to draw from it.</summary>
public sealed class ShopContentData : IInjectable
{
    public required IReadOnlyList<ShopItem> ShopItems { get; init; }

    public ShopItem GetRandomShopItem() => ShopItems.Random();

    public ShopItem? GetRandomShopItemByType(ItemType itemType) => OfType(itemType) is [_, ..] items ? items.Random() : null;

    /// <summary>
    /// Unlike the draw by item type, finding nothing here is not logged.
    /// </summary>
    public ShopItem? GetRandomShopItemByPriceType(PriceType priceType) =>
        ShopItems.Where(item => item.PriceType == priceType).ToList() is [_, ..] items ? items.Random() : null;

    public IEnumerable<ShopItem> GetRandomShopItemsByType(ItemType itemType, int amount)
    {
        var items = OfType(itemType);
        // All or nothing: asked for three with two in stock, it logs and returns none. With zero
        // in stock OfType has already logged.
        if (items.Count >= amount)
            return items.Shuffled().Take(amount);

        if (items.Count > 0)
            Log.Error($"There is no amount of items for counter: {amount}");
        return [];
    }

    public IEnumerable<ShopItem> GetRandomShopItems(int amount) => HasAtLeast(amount) ? ShopItems.Shuffled().Take(amount) : [];

    /// <summary>No item comes twice, so the result may be shorter than asked. Null when the stock is too small.</summary>
    public List<ShopItem>? GetRandomShopItemsButNotRepeat(int amount) =>
        HasAtLeast(amount) ? [.. ShopItems.Shuffled().DistinctBy(item => item.ItemData.NameKey).Take(amount)] : null;

    /// <summary>
    /// Counts entries, not different names: four entries with three names pass for an amount of
    /// four, and the draw without repeats then gives three.
    /// </summary>
    private bool HasAtLeast(int amount)
    {
        if (ShopItems.Count < amount)
            Log.Error("Index out of range!");
        return ShopItems.Count >= amount;
    }

    private List<ShopItem> OfType(ItemType itemType)
    {
        var items = ShopItems.Where(item => item.ItemData.ItemType == itemType).ToList();
        if (items.Count == 0)
            Log.Error($"There is no items of type {itemType}");
        return items;
    }
}
