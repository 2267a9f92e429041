/*
 * Builds a popup with an icon, a text and a single button that closes it.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Monetisation.RewardButtons;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Monetisation.RewardButtons;

/// <summary>Says that there is no ad to watch.</summary>
public static class NoAdsTemplate
{
    public static NoAdsWindow Build()
    {
        // Made before the popup's contents, because the button needs this window's Close as its
        // action.
        var window = new NoAdsWindow();
        return Frames.Popup(window, "no_ad_title", 390,
            Icon("ui/ad", 110).At(0, 84),
            Paragraph("no_ad_text", 380, 96, 24).At(0, -14),
            PrimaryButton("NoAdOk", "no_ad_ok", window.Close, width: 240).At(0, -120));
    }
}
