using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>The game's link to the store. It buys, completes and restores purchases, and announces each step.</summary>
public sealed class IapStoreListener : Component, IStoreListener, IInjectable
{
    private static readonly RunLocal<IapStoreListener?> OfThisRun = new();

    private IStoreCounter? storeController;
    private RestorePurchasesHandler? restorePurchasesHandler;

    public event Action<ShopProduct>? onBuyProductClickEvent;
    public event Action<StoreProduct>? onPurchasePaidEvent;

    /// <summary>Raised a frame after the payment, once the purchase has been confirmed to the store.</summary>
    public event Action<StoreProduct>? onPurchaseCompletedEvent;

    /// <summary>Carries the product, when there is one, and the reason.</summary>
    public event Action<StoreProduct?, string>? onPurchaseFailedEvent;

    public event Action<bool>? onPurchaseRestoredEvent;

    /// <summary>
    /// Raised for a purchase that was confirmed before and that the store reports again, as a restore does. It gives the
    /// player what they own, without the paid and completed steps of a sale.
    /// </summary>
    public event Action<StoreProduct>? onOwnedPurchaseRestoredEvent;

    public static IapStoreListener? Instance => OfThisRun.Value;

    public required PurchasingConfig Config { get; init; }

    public bool IsInitialized() => storeController is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        Config.Initialize();
        var requests = Config.Products.Select(product => new ProductRequest(product.ProductId, product.ProductType));
        Engine.Sdks.Store.Initialize(this, [.. requests]);
    }

    /// <summary>Null before the store has opened.</summary>
    public StoreProduct? GetProduct(string id) => storeController?.FindProduct(id);

    public void BuyProduct(ShopProduct? shopProduct)
    {
        if (shopProduct is null)
        {
            onPurchaseFailedEvent?.Invoke(null, "Shop Product is NULL!");
            return;
        }

        onBuyProductClickEvent?.Invoke(shopProduct);
        BuyProductID(shopProduct.ProductId);
    }

    public void BuyProductID(string productId)
    {
        if (storeController is null)
        {
            onPurchaseFailedEvent?.Invoke(null, "Purchasing Unavailable");
            return;
        }

        var product = storeController.FindProduct(productId);
        if (product is not { IsForSale: true })
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            onPurchaseFailedEvent?.Invoke(product, "Product Unavailable");
            return;
        }

        Log.Info($"Purchasing product asynchronously: '{product.Id}'");
        storeController.BeginPurchase(product);
    }

    /// <summary>No answer comes before the store has opened, nor from a store that gives none.</summary>
    public void RestorePurchases(Action<bool>? callback) => restorePurchasesHandler?.Restore(result =>
    {
        onPurchaseRestoredEvent?.Invoke(result);
        callback?.Invoke(result);
    });

    public void OnInitialized(IStoreCounter controller, IStoreExtensions extensions)
    {
        storeController = controller;
        restorePurchasesHandler = new RestorePurchasesHandler(extensions, Engine.Device);
    }

    public void OnInitializeFailed(StoreStartFailure error) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{error}");

    public PurchaseHandling ProcessPurchase(StoreProduct product)
    {
        if (!Config.TryGetProduct(product.Id, out _))
        {
            onPurchaseFailedEvent?.Invoke(product, $"Couldn't find product with ID: {product.Id} in catalog");
            return PurchaseHandling.Complete;
        }

        // A restore confirms what the player owns; nothing was sold again, so nothing is paid or reported again.
        if (product.IsRestored)
        {
            onOwnedPurchaseRestoredEvent?.Invoke(product);
            return PurchaseHandling.Complete;
        }

        onPurchasePaidEvent?.Invoke(product);
        StartRoutine(CompleteNextFrame(product));
        return PurchaseHandling.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {failureReason}");
        onPurchaseFailedEvent?.Invoke(product, failureReason.ToString());
    }

    protected override void OnCreate()
    {
        if (OfThisRun.Value.Exists())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        OfThisRun.Value = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnStart() => InitializePurchasing();

    private IEnumerable<Wait> CompleteNextFrame(StoreProduct product)
    {
        yield return Wait.Frame;
        storeController?.ConfirmPurchase(product);
        onPurchaseCompletedEvent?.Invoke(product);
    }
}
