/*
 * Runs one purchase per click: the button locks, listens for the store's three answers and then
 * asks to buy. Whichever answer comes first leads to Release, which unlocks the button and drops
 * the listeners, as does destroying the component.
 */
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>
/// Buys a product, and stays locked until the store has answered: with the purchase, a failure, or a purchase the player
/// already owned.
/// </summary>
public sealed class BuyShopProductButton : IapButton
{
    public required ShopProduct ShopProduct { get; init; }

    /// <summary>
    /// Kept apart from the click hook that IapButton registers, so ending a purchase's listeners
    /// leaves the button listening for clicks.
    /// </summary>
    private Hooks Purchase => field ??= new(this);

    protected override void OnButtonClick()
    {
#pragma warning disable PK0001 // the store's listener is the registered instance that the store calls back
        if (IapStoreListener.Instance is not { } store)
#pragma warning restore PK0001
            return;

        button?.Interactable = false;
        Purchase.On(h => store.onPurchaseCompletedEvent += h, h => store.onPurchaseCompletedEvent -= h, OnPurchaseCompleted);
        Purchase.On(h => store.onPurchaseFailedEvent += h, h => store.onPurchaseFailedEvent -= h, OnPurchaseFailed);
        Purchase.On(
            h => store.onOwnedPurchaseRestoredEvent += h, h => store.onOwnedPurchaseRestoredEvent -= h, OnPurchaseCompleted);
        // Called last, because BuyProduct can raise the failure event before it returns, for
        // example when the store has not opened.
        store.BuyProduct(ShopProduct);
    }

    protected override void OnDestroy() => Release();

    private void OnPurchaseCompleted(StoreProduct product) => Release();

    private void OnPurchaseFailed(StoreProduct? product, string reason) => Release();

    private void Release()
    {
        button?.Interactable = true;
        Purchase.End();
    }
}
