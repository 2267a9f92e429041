using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Monetisation.Purchasing;

public sealed class PurchasingConfig
{
    public required ShopCatalog Catalog { get; init; }
    public IReadOnlyList<ShopProduct> Products => Catalog.Products;

    public void Initialize() => Catalog.Initialize();

    public bool TryGetProduct(string id, [NotNullWhen(true)] out ShopProduct? shopProduct) =>
        Catalog.TryGetProduct(id, out shopProduct);
}
