/*
 * Brings two sources of offers into one layout, built by ReportOffer with "0" for the bundle,
 * price and currency. The one-time offer has a fixed id, while a cross promotion is known by its
 * key and leaves a mark in the preferences once reported.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Services.CrossPromotion;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports each showing of the one-time offer, and each cross promotion the first time this device sees it.</summary>
public sealed class OfferEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly OfferShower _offerShower = null!;

    protected override void SubscribeEvents()
    {
        Hooks.On(h => _offerShower.OnShowOffer += h, h => _offerShower.OnShowOffer -= h, OnOfferShown);
        // This event is static, so it would hold on to the reporter and go on calling it if the
        // hook were not taken off.
        Hooks.On<CrossPromoDataEvent>(
            h => CrossPromoAvailableData.OnCrossPromoDataAdded += h,
            h => CrossPromoAvailableData.OnCrossPromoDataAdded -= h,
            OnCrossPromoAvailable);
    }

    private void OnOfferShown() => ReportOffer(id: "3", type: "OTO", content: "");

    private void OnCrossPromoAvailable(string key, CrossPromoData promotion)
    {
        // Key "abc" is remembered as "cross_promo_abc". Only its presence is checked, not its
        // value. A changed prefix would make promotions already seen count as new.
        string seenKey = $"cross_promo_{key}";
        if (Engine.Preferences.HasKey(seenKey))
            return;

        ReportOffer(promotion.Key, "cross_promo", promotion.TargetApp);
        // Set only after the report: if that throws, the promotion stays unmarked and can be
        // reported the next time it is added.
        Engine.Preferences.SetInt(seenKey, 1);
    }

    private void ReportOffer(string id, string type, string? content) => Report(new ReportInfo()
        .SetValue("offer_id", id)
        .SetValue("offer_type", type)
        .SetValue("bundle_id", "0")
        .SetValue("content_param", content)
        .SetValue("price", "0")
        .SetValue("currency", "0"));
}
