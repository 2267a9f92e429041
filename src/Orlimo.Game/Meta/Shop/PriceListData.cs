using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The prices that a shop page draws from for items that have none of their own.</summary>
public sealed class PriceListData
{
    public required IReadOnlyList<PriceData> PriceDataCollection { get; init; }

    public PriceData? GetRandomPriceData() => PriceDataCollection.Count > 0 ? PriceDataCollection.Random() : null;

    public PriceData? GetRandomPriceDataByType(PriceType priceType) =>
        PriceDataCollection.Shuffled().Cast<PriceData?>().FirstOrDefault(price => price?.PriceType == priceType);

    public readonly record struct PriceData(PriceType PriceType, int Amount);
}
