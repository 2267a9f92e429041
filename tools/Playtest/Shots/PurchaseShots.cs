/*
 * Arranges pictures of the shop's no-ads offer before, during and after a purchase, unlocking the
 * shop in the save first and then tapping on from its page.
 */
namespace Pelk.Orlimo.Playtest.Shots;

internal sealed class PurchaseShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shop("offer", _ => { }),
        Shop("sheet", game => game.Tap("BuyNoAds")),
        Shop("owned", game => game.Tap("BuyNoAds").Tap("ConfirmPurchase")),
        Shop("restored", game => game.Tap("RestorePurchases")),
    ];

    private static Shot Shop(string name, Action<HeadlessGame> play) => new($"no-ads-{name}", game =>
    {
        play(game.ReturnToMainMenu(HeadlessGame.UnlockShop).Tap("Shop"));
        game.Run(1);
    });
}
