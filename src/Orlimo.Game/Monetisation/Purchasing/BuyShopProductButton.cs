using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>
/// Buys a product, and stays locked until the store has answered: with the purchase, a failure, or a purchase the player
/// already owned.
/// </summary>
public sealed class BuyShopProductButton : IapButton
{
    public required ShopProduct ShopProduct { get; init; }

    protected override void OnButtonClick()
    {
        if (IapStoreListener.Instance is not { } store)
            return;

        button?.Interactable = false;
        store.onPurchaseCompletedEvent += OnPurchaseCompleted;
        store.onPurchaseFailedEvent += OnPurchaseFailed;
        store.OnOwnedPurchaseRestoredEvent += OnPurchaseCompleted;
        store.BuyProduct(ShopProduct);
    }

    protected override void OnDestroy() => Release();

    private void OnPurchaseCompleted(StoreProduct product) => Release();

    private void OnPurchaseFailed(StoreProduct? product, string reason) => Release();

    private void Release()
    {
        button?.Interactable = true;
        IapStoreListener.Instance?.onPurchaseCompletedEvent -= OnPurchaseCompleted;
        IapStoreListener.Instance?.onPurchaseFailedEvent -= OnPurchaseFailed;
        IapStoreListener.Instance?.OnOwnedPurchaseRestoredEvent -= OnPurchaseCompleted;
    }
}
