namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Writes a product's price as the store gives it, and hides itself when the store does not know the product.</summary>
public sealed class ShopProductPriceView : Component
{
    public required string ProductId { get; init; }
    public required Label priceText { get; init; }

    protected override void OnStart()
    {
#pragma warning disable PK0001 // the store's listener is the registered instance that the store calls back
        if (IapStoreListener.Instance?.GetProduct(ProductId) is { } product)
#pragma warning restore PK0001
            priceText.Text = $"{product.Price} {product.IsoCurrencyCode}";
        else
            Object.SetActive(false);
    }
}
