using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Attribution;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Switches banners and interstitials off for good when their product has been bought.</summary>
public sealed class NoAdsProcessor : ProductProcessor
{
    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;

    public override void ProcessPurchase(StoreProduct product) { }

    public override void OnPurchaseFailed(StoreProduct? product, string purchaseFailureReason) { }

    public override void OnPurchaseComplete(StoreProduct product)
    {
        if (product.Id != ProductId)
            return;

        NoAdsFlag.Set(Engine.Preferences);
        AttributionTracker.TrackRevenue(
            AttributionGoal.NoAdsRevenue, product.Price, product.IsoCurrencyCode, product.TransactionId);
        SwitchAdsOff();
    }

    /// <summary>Switches the ads off again, as on a purchase, but tracks no revenue: nothing was paid now.</summary>
    public override void OnPurchaseRestored(StoreProduct product)
    {
        if (product.Id != ProductId)
            return;

        NoAdsFlag.Set(Engine.Preferences);
        SwitchAdsOff();
    }

    private void SwitchAdsOff()
    {
        _mobileAds.UpdateNoAds();
        HideAsync().Forget();
    }

    private async Task HideAsync()
    {
        await After(Wait.Frame);
        Object.SetActive(false);
    }
}
