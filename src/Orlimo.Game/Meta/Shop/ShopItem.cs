using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>An item with a price of its own.</summary>
public sealed class ShopItem
{
    public required ItemData ItemData { get; init; }
    public PriceType PriceType { get; init; }
    public int PriceAmount { get; init; }

    public PriceListData.PriceData ToPriceData() => new(PriceType, PriceAmount);
}
