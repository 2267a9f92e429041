/*
 * Arranges pictures of the shop between levels: its items, supplies and chests, both untouched and
 * after buying. Chests opens the chest page and OpenChest taps one of its chests by position,
 * while BuyEverything walks through the items page until each lot has been bought.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Screens.Items;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>The pages of items and of chests in the shop between levels.</summary>
internal sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("level-shop-items", game => game.ReturnToMainMenu().OpenShopPage<StandartShopContent>().Run(3)),
        new("level-shop-items-sold-out", BuyEverything),
        new("level-shop-supplies", game => game.ReturnToMainMenu().OpenSuppliesPage().Run(3)),
        new("level-shop-chests", game => Chests(game)),
        new("level-shop-chests-no-ad", game => OpenChest(OpenChest(Chests(game), 0).CollectReward().Run(0.5f), 1).Run(1.5f))
        {
            // Ads fail for the whole shot, which works because chest 0 is opened without one; only
            // the tap on chest 1 asks for an ad.
            Options = new() { Settings = new() { Ads = AdsMode.NoFill } },
        },
        new("level-shop-chests-open", game =>
        {
            // Chest 0 opens without an ad, but chests 1 and 2 each need one watched before their
            // reward.
            OpenChest(Chests(game), 0).CollectReward().Run(0.5f);
            for (int chest = 1; chest < 3; chest++)
                OpenChest(game, chest).WatchAd().CollectReward().Run(0.5f);
        }),
    ];

    private static HeadlessGame Chests(HeadlessGame game) => game.ReturnToMainMenu().OpenShopPage<GachaShopContent>();

    /// <summary>
    /// Chests share one name, so the index picks among them in the order that Objects lists them.
    /// They are looked up again on each call.
    /// </summary>
    private static HeadlessGame OpenChest(HeadlessGame game, int index) =>
        game.TapAt(game.Objects("Chest").ElementAt(index).Position);

    private static void BuyEverything(HeadlessGame game)
    {
        game.ReturnToMainMenu(() =>
        {
            // The balances are set before the menu loads, to cover the lots priced in either
            // currency.
            Profile.Require<InventoryLocalData>().SetValue(ItemType.Soft, 9000);
            Profile.Require<InventoryLocalData>().SetValue(ItemType.Hard, 90);
        });
        foreach (var lot in game.OpenShopPage<StandartShopContent>().Object("ItemsPage").GetAllInChildren<ShopItemViewUI>())
        {
            game.TapAt(lot.Object.Position);
            // A lot without price data counts as not paid by ad and goes straight on to its
            // reward.
            if (lot.PriceData?.PriceType == PriceType.Ads)
                game.WatchAd();
            game.CollectReward().Run(0.5f);
        }
    }
}
