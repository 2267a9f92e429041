/*
 * Builds the two ends of restoring purchases: the button that starts it and the popup that
 * confirms it. They meet through a RestorePurchasesWindowShower, which sits on the button and
 * listens for the result.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Monetisation.Purchasing;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Monetisation.Purchasing;

/// <summary>The button that restores purchases, and the popup that says it has.</summary>
public static class RestoreTemplate
{
    public static RestorePurchasesWindow Build()
    {
        var window = new RestorePurchasesWindow();
        return Frames.Popup(window, "restore_done_title", 400,
            Icon("ui/check", 96).At(0, 90),
            Paragraph("restore_done_text", 380, 80, 24).At(0, -10),
            PrimaryButton("RestoreDone", "restore_done_ok", window.Close).At(0, -120));
    }

    public static Button Button()
    {
        var restore = new RestorePurchasesButton();
        var shower = new RestorePurchasesWindowShower();
        // The only link between the two components: without it a restore would finish and the
        // shower would not hear of it.
        restore.onRestoreResult += shower.OnRestorePurchases;
        return WideButton("RestorePurchases", "ui/restart", "restore_purchases")
            .With(restore, shower);
    }
}
