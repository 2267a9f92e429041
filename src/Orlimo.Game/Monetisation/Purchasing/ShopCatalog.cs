/*
 * Holds the products on sale as a list and indexes them by id; Initialize must run before
 * TryGetProduct can find any.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Something that the game sells through the phone's store.</summary>
public sealed record ShopProduct(string ProductId, ProductType ProductType);

public sealed class ShopCatalog
{
    private Dictionary<string, ShopProduct> ProductsDictionary = [];

    public required IReadOnlyList<ShopProduct> Products { get; init; }

    public void Initialize()
    {
        ProductsDictionary = [];
        // Writing through the indexer lets a later product replace an earlier one with the same
        // id, where Add would throw.
        foreach (var product in Products)
            ProductsDictionary[product.ProductId] = product;
    }

    public bool TryGetProduct(string id, [NotNullWhen(true)] out ShopProduct? shopProduct) =>
        ProductsDictionary.TryGetValue(id, out shopProduct);
}
