/*
 * Passes product lookups through to the shop catalog; Initialize must run before TryGetProduct,
 * which finds nothing until the catalog has built its index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class PurchasingConfig
{
    public required ShopCatalog catalog { get; init; }
    public IReadOnlyList<ShopProduct> Products => catalog.Products;

    public void Initialize() => catalog.Initialize();

    public bool TryGetProduct(string id, [NotNullWhen(true)] out ShopProduct? shopProduct) =>
        catalog.TryGetProduct(id, out shopProduct);
}
