using Pelk.Orlimo.Monetisation.Purchasing;

namespace Pelk.Orlimo.Content.Monetisation.Purchasing;

/// <summary>The link to the phone's store, and what the game does about each product bought through it.</summary>
public static class StoreTemplate
{
    private const string NoAdsId = "no_ads";

    public static ShopProduct NoAds(GameContent content) =>
        Config(content).Products.FirstOrDefault(product => product.ProductId == NoAdsId)
        ?? throw new ContentException($"config/purchases.json has no \"{NoAdsId}\"");

    /// <summary>The processors are its children, so that a purchase counts whichever screen is up when it completes.</summary>
    public static IapStoreListener Build(GameContent content)
    {
        var noAds = new SceneObject("NoAdsProcessor").Add(new NoAdsProcessor { ProductId = NoAds(content).ProductId });
        var store = new SceneObject("Store").Containing(noAds).Add(new IapStoreListener { Config = Config(content) });
        store.onPurchasePaidEvent += noAds.ProcessPurchase;
        store.onPurchaseCompletedEvent += noAds.OnPurchaseComplete;
        store.onPurchaseFailedEvent += noAds.OnPurchaseFailed;
        store.onOwnedPurchaseRestoredEvent += noAds.OnPurchaseRestored;
        return store;
    }

    private static PurchasingConfig Config(GameContent content) => content.Config<PurchasingConfig>("purchases");
}
