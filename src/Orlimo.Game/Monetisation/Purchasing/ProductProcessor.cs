using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>What the game does about the purchases of one product. Content binds it to the store listener's events.</summary>
public abstract class ProductProcessor : Component
{
    public required string ProductId { get; init; }

    public abstract void ProcessPurchase(StoreProduct product);

    public abstract void OnPurchaseComplete(StoreProduct product);

    public abstract void OnPurchaseFailed(StoreProduct? product, string purchaseFailureReason);

    /// <summary>A purchase confirmed before and reported again by the store: the player owns it, but paid nothing now.</summary>
    public virtual void OnPurchaseRestored(StoreProduct product) { }
}
