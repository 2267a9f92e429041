/*
 * Shows a cross promotion in the shop, as a card and after two taps on it. Both shots share
 * OpenShop, which makes up the promotion, so they need no outside data.
 */
using Pelk.Orlimo.Services.CrossPromotion;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Playtest.Shots;

internal sealed class CrossPromoShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("cross-promo-card", game => OpenShop(game).Run(1)),
        new("cross-promo-reminder", game => OpenShop(game).Tap("CrossPromo").Tap("CrossPromo").Run(1)),
    ];

    private static HeadlessGame OpenShop(HeadlessGame game)
    {
        game.ReturnToMainMenu(HeadlessGame.UnlockShop);
        // Added before the shop is tapped, so that the promotion is already there when it opens.
        CrossPromoAvailableData.AddCrossPromoData(new CrossPromoData
        {
            EventId = 1,
            AppLinkGoogle = "https://store.example/game",
            RewardSkinId = "skin_police",
            RewardHatId = "cap_crown",
            RewardGems = 50,
        });
        return game.Tap("Shop");
    }
}
