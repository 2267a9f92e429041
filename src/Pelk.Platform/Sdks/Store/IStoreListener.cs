namespace Pelk.Platform.Sdks.Store;

public enum StoreStartFailure
{
    PurchasingUnavailable,
    NothingForSale,
}

public enum PurchaseFailure
{
    UserCancelled,
    PurchasingUnavailable,
    PurchaseUnderWay,
}

public enum PurchaseHandling
{
    Complete,

    /// <summary>The app will confirm the purchase later. Until it has, the store reports it again at every start.</summary>
    Pending,
}

/// <summary>The app's side of the store. It is called on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreStartFailure error);

    /// <summary>
    /// Called for every purchase that was paid for, be it new or restored. A restored one that was confirmed before is marked
    /// <see cref="StoreProduct.IsRestored"/>.
    /// </summary>
    PurchaseHandling ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason);

    void OnInitialized(IStoreCounter controller, IStoreExtensions extensions);
}
