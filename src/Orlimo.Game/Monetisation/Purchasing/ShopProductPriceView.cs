using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Writes a product's price as the store gives it, and hides itself when the store does not know the product.</summary>
public sealed class ShopProductPriceView : Component
{
    [Inject] private readonly IapStoreListener _store = null!;

    public required string ProductId { get; init; }
    public required Label priceText { get; init; }

    protected override void OnStart()
    {
        if (_store.GetProduct(ProductId) is { } product)
            priceText.Text = $"{product.Price} {product.IsoCurrencyCode}";
        else
            Object.SetActive(false);
    }
}
