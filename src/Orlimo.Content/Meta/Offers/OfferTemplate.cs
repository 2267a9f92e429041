/*
 * Builds the one-time offer window around a character from the menu template. The ad button takes
 * the offer, and the text button declines it by closing the window.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Offers;

/// <summary>The one-time offer: the bodyguard in the outfit, an ad to take it and a way to decline.</summary>
public static class OfferTemplate
{
    public static OfferWindow Build(GameContent content)
    {
        // The character and the ad button below go both into the window's properties and into its
        // tree, so the window works on the very objects that are on screen.
        var character = MenuCharacterTemplate.Build(content, height: 360).At(0, -200);
        var take = AdButtons.AdButton("TakeOffer", "one_time_offer", "offer_take", width: 330, height: 84)
            .At(0, -295).Pulsing(1.04f);
        // Has to exist before the tree is built, because the decline button takes window.Close as
        // its handler.
        var window = new OfferWindow { RagdollReference = character, adRewardReceiver = take };
        return Frames.Window(window,
            Frames.Dim(opacity: 0),
            Flourishes.Rays(760, Theme.Yellow.WithAlpha(0.7f)).At(0, 30),
            Frames.Ribbon("offer_title", Theme.Red, width: 420).At(0, 405),
            Text("offer_contents", 28).At(0, 330),
            Flourishes.Confetti().At(0, 60),
            character,
            take,
            Buttons.TextButton("NoThanks", "offer_decline", window.Close).At(0, -380))
            .With(new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.GET_SKIN });
    }
}
