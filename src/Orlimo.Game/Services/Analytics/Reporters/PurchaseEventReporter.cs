/*
 * Follows the store listener's three events and gives each its status in one layout, built by
 * ReportStatus. Only the bundle id and the currency come from the product; the offer, content,
 * window and price are fixed texts.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports each step of a purchase. The no-ads product is all that the game sells.</summary>
public sealed class PurchaseEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly IapStoreListener _storeListener = null!;

    protected override void SubscribeEvents()
    {
        Hooks.On(h => _storeListener.onPurchasePaidEvent += h, h => _storeListener.onPurchasePaidEvent -= h, OnPaid);
        Hooks.On(
            h => _storeListener.onPurchaseCompletedEvent += h, h => _storeListener.onPurchaseCompletedEvent -= h, OnCompleted);
        Hooks.On(h => _storeListener.onPurchaseFailedEvent += h, h => _storeListener.onPurchaseFailedEvent -= h, OnFailed);
    }

    private void OnPaid(StoreProduct product) => ReportStatus(product, "paid");

    private void OnCompleted(StoreProduct product)
    {
        // A completed purchase sends two reports in this order, besides the "paid" one that comes
        // from its own event.
        ReportStatus(product, "start");
        ReportStatus(product, "received");
    }

    /// <summary>
    /// The reason is text and must match the enumeration member's name exactly: "UserCancelled"
    /// gives "iapCancelled", and anything else, even in another case, gives "iapFailed".
    /// </summary>
    private void OnFailed(StoreProduct? product, string reason) =>
        ReportStatus(product, reason == nameof(PurchaseFailure.UserCancelled) ? "iapCancelled" : "iapFailed");

    /// <summary>
    /// A failure can come without a product; the bundle id and currency are then sent as empty
    /// text, since SetValue turns null into that.
    /// </summary>
    private void ReportStatus(StoreProduct? product, string status) => Report(new ReportInfo()
        .SetValue("offer_id", "0")
        .SetValue("purchase_type", "no_ads")
        .SetValue("content_param", "no_ads")
        .SetValue("bundle_id", product?.Id)
        .SetValue("source", "MainMenuWindow")
        .SetValue("status", status)
        .SetValue("price", "2.99")
        .SetValue("currency", product?.IsoCurrencyCode));
}
