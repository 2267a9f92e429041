/*
 * Builds two separate pieces of the cross promotion: a reminder popup, and a shop card tied to one
 * server event. Offer wires the card's activator, view and linker into an observer under the event
 * id from the config. The caller receives that observer through the out parameter and has to place
 * it in the scene itself.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Services.CrossPromotion;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Services.CrossPromotion;

/// <summary>The shop's card for another of our games, and the reminder behind its button.</summary>
public static class CrossPromoTemplate
{
    public static CrossPromoWindow Build()
    {
        // Made ahead of the window, which keeps a reference to it; the later button in turn needs
        // the window for its Close.
        var open = PrimaryButton("OpenPromo", "cross_promo_open");
        var window = new CrossPromoWindow { Button = open };
        return Frames.Popup(window, "cross_promo_title", 480,
            Icon("ui/gift", 110).At(0, 128),
            Paragraph("cross_promo_reminder", 380, 104, 23).At(0, 14),
            open.At(0, -100),
            TextButton("ClosePromo", "cross_promo_later", window.Close).At(0, -178));
    }

    /// <summary>The card is hidden until <paramref name="observer"/>, which belongs on an active object, has its event.</summary>
    public static SceneObject Offer(GameContent content, out CrossPromoDataObserver observer)
    {
        // The skin and hat icons and the count start blank, to be filled from the event. The casts
        // pick the Icon overload that takes a sprite, since a bare null would fit a string key
        // too.
        var view = new CrossPromoView
        {
            ItemHolder = content.ItemHolder,
            skinIcon = Icon((Sprite?)null, 66).At(-104, 0),
            hatIcon = Icon((Sprite?)null, 56).At(-34, 0),
            hardCurrencyIcon = Icon("ui/gem", 42).At(30, 0),
            hardCountText = Literal("", 26, 84).Aligned(TextAlign.Left).At(98, 0),
        };
        // Spans 84 to 220 across the card, clear of the well, which ends at -74 + 146 = 72.
        var button = PrimaryButton("CrossPromo", "cross_promo_get", width: 136, height: 70).At(152, -14);
        var linker = button.Object.Add(new CrossPromoLinker { Button = button });
        var activator = new CrossPromoActivator();

        string eventId = content.Config<Slot>("cross-promo").EventId;
        // The same three instances that sit on the card and its button, so the observer reaches
        // the visible parts directly.
        observer = new CrossPromoDataObserver { targets = [new(eventId, [activator, view, linker])] };
        return Card(470, 140, Theme.Purple).With(activator, view).Containing(
            Text("cross_promo_pitch", 22, 430).At(0, 44),
            Well(292, 72).At(-74, -14).Containing(view.skinIcon, view.hatIcon, view.hardCurrencyIcon, view.hardCountText),
            button);
    }

    /// <summary>Names the server's event that the card shows.</summary>
    public sealed record Slot(string EventId);
}
