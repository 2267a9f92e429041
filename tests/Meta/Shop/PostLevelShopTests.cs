/*
 * Tests the shop that comes between levels: when its pages turn up, what they put on sale, what a
 * purchase takes and grants, and where leaving leads. A test starts a headless game, sets the
 * profile either in the start-up callback or straight after, and then opens a page or lets the
 * level counter bring one. Cells collects the lots or chests of the open page and Tap presses them
 * by position. Results are read back from the saved profile, the item balances and the grants
 * recorded by WatchGrants.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Items;
using Pelk.Orlimo.Tests.Screens;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Tests.Meta.PrizeRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class PostLevelShopTests
{
    [Fact]
    public void AWonLevelThatFillsTheCycleLeadsThroughTheShopToTheNext()
    {
        using var rig = new LevelFlowRig(subLevel: 2);
        // With the counter at 2, the win below is the third level of the cycle, so the shop comes
        // between the two levels.
        Profile.Require<ShopLocalData>().SetFreqIndex(2);

        rig.Win().Tap("Continue").Tap("ItemsPage/NoThanks").WaitForLevel();

        Assert.Equal((0, 1, 0), LevelFlowRig.Saved);
    }

    [Fact]
    public void EveryThirdLevelBringsTheNextPage()
    {
        // Four pages shown from index 7 end at index 0, so the loop also covers the wrap at the
        // end of the page cycle.
        using var game = TestGame.AtMainMenu(() => Profile.Require<ShopLocalData>().SetShopIndex(7));
        var shower = game.Find<GameShopShower>();
        var items = typeof(StandartShopContent);

        foreach (var page in new[] { items, typeof(BonusRouletteDropper), items, typeof(GachaShopContent) })
        {
            // Each call counts one level, and tuple elements are evaluated from left to right. The
            // shop therefore has to refuse twice and open on the third call, in every round of the
            // loop.
            Assert.Equal((false, false, true), (shower.TryToShowShop(), shower.TryToShowShop(), shower.TryToShowShop()));
            // The page is looked up only after a second of game time, which gives the scene switch
            // time to finish.
            Assert.IsType(page, game.Run(1).Find<ShopContentBase>());
        }

        Assert.Equal(0, Profile.Require<ShopLocalData>().ShopIndex);
    }

    [Fact]
    public void AShopThatCannotBeSwitchedToAnswersFalseAndKeepsThePageItsTurn()
    {
        // The counter starts at 2 so that the very next call is the one on which a shop is due.
        using var game = TestGame.AtMainMenu(() => Profile.Require<ShopLocalData>().SetFreqIndex(2));
        var shower = game.Find<GameShopShower>();
        // This switch is still under way when the shop is asked for, which is what makes the
        // request fail.
        GameHelper.SceneSwitcher!.SwitchScene(GameHelper.SceneType.Roulette, LoadSceneMode.Single);

        Assert.False(shower.TryToShowShop());
        Assert.Equal(0, Profile.Require<ShopLocalData>().ShopIndex);
        Assert.Equal("Roulette", game.Run(1).Engine.Scenes.Active.Name);

        // The refused request has used up the count, so three more calls are needed. The page
        // index stayed at 0, so the page that was refused is the one that comes now, and only then
        // does the index move to 1.
        Assert.Equal((false, false, true), (shower.TryToShowShop(), shower.TryToShowShop(), shower.TryToShowShop()));
        Assert.IsType<StandartShopContent>(game.Run(1).Find<ShopContentBase>());
        Assert.Equal(1, Profile.Require<ShopLocalData>().ShopIndex);
    }

    [Fact]
    public void TheSuppliesPageSellsKeysAndHammersForCoinsWhileCapsAreStillOnSale()
    {
        // 2550 coins are exactly the price of the whole page: buying each lot once must leave 0. A
        // lot that charged too much would leave a later one unpaid, and one that charged too
        // little would leave coins over.
        using var game = TestGame.AtMainMenu(() => Owned.SetValue(ItemType.Soft, 2550));
        int keys = Amount(ItemType.Key), hammers = Amount(ItemType.Hammer);

        // The page is opened once, as the loop evaluates its source a single time. Each reward is
        // collected before the next lot is tapped.
        foreach (var lot in Cells<ShopItemViewUI>(game.OpenSuppliesPage()))
            Tap(game, lot).CollectReward().Run(0.3f);

        Assert.Equal((0, keys + 4, hammers + 5), (Amount(ItemType.Soft), Amount(ItemType.Key), Amount(ItemType.Hammer)));
        game.Tap("ItemsPage/Continue").WaitForLevel();
    }

    [Fact]
    public void ACapIsSoldOnceForExactlyItsPriceAndLeadsToTheWardrobe()
    {
        // The three balances test the edges of a sale: one coin short is refused, the exact price
        // is accepted and leaves 0, and a full price offered again for a sold lot is not taken.
        using var game = TestGame.AtMainMenu();
        var lot = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>())
            .First(cell => cell.PriceData?.PriceType == PriceType.Soft);
        int price = lot.PriceData!.Value.Amount;

        Owned.SetValue(ItemType.Soft, price - 1);
        Tap(game, lot);
        Assert.False(lot.IsBought);
        Owned.SetValue(ItemType.Soft, price);
        Tap(game, lot).CollectReward().Run(0.3f);
        Assert.Equal((0, true), (Amount(ItemType.Soft), Owned.HasItem(lot.ItemData!.NameKey)));
        Owned.SetValue(ItemType.Soft, price);
        Tap(game, lot);
        Assert.Equal(price, Amount(ItemType.Soft));

        // After a cap has been bought, leaving the page opens the wardrobe. Where only the free
        // coins were taken, the same button leads straight to the level.
        game.Tap("NoThanks").WaitFor<WardrobeWindow>();
    }

    [Fact]
    public void TheCapsOnSaleAreDrawnByChanceFromThoseNotOwned()
    {
        using var game = TestGame.AtMainMenu();
        var catalogue = GameContent.Current.ItemHolder;
        var rooms = catalogue.GetRoomRewardKeys().ToHashSet();
        // A cap may be on sale if it is not epic, is not a room's reward and is not owned yet. The
        // list keeps the catalogue's order, which the last assertion relies on.
        var onSale = catalogue.GetItemsByType(ItemType.Cap)
            .Where(cap => cap.rareType != RareType.Epic && !rooms.Contains(cap.NameKey) && !Owned.HasItem(cap.NameKey))
            .Select(cap => cap.NameKey)
            .ToList();

        var shown = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>()).Select(lot => lot.ItemData!.NameKey).ToList();

        Assert.Equal(3, shown.Count);
        Assert.Subset(onSale.ToHashSet(), shown.ToHashSet());
        // This compares sequences, order included, so it fails only if the page shows the first
        // three candidates just as the catalogue lists them.
        Assert.NotEqual(onSale.Take(3), shown);
    }

    [Fact]
    public void TwoCapsLeftComeAfterOneLotOfTheStockAtItsOwnPrice()
    {
        string[] left = ["cap_baseball", "cap_cowboy"];
        using var game = TestGame.AtMainMenu(() =>
        {
            // Owning everything and then giving two back leaves exactly those two to sell,
            // whatever the catalogue holds. The page has three places, so one falls to the stock.
            OwnEvery(ItemType.Cap);
            Array.ForEach(left, cap => Owned.RemoveItem(cap));
        });

        var lots = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>());

        var stock = game.Find<StandartShopContent>().ShopItemData!.ShopItems;
        Assert.Equal(3, lots.Count);
        Assert.Contains(stock, item => item.ItemData == lots[0].ItemData && item.ToPriceData() == lots[0].PriceData);
        // The two caps may come in either order, so they are sorted before the comparison. The
        // expected array is already in ordinal order and must stay so.
        Assert.Equal(left, lots.Skip(1).Select(lot => lot.ItemData!.NameKey).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The price is 25, so the rows stand on both sides of the limit: 25 crystals buy the lot and
    /// leave 0, while 24 buy nothing and stay 24. The 5000 coins must be untouched in both.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(24, false)]
    public void ALotPricedInCrystalsIsPaidInCrystalsAlone(int crystals, bool isSold)
    {
        const int Coins = 5000;
        using var game = TestGame.AtMainMenu();
        var lot = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>())
            .First(cell => cell.PriceData?.PriceType != PriceType.Ads);
        // The lot is priced anew here, so the test does not depend on a crystal price turning up
        // on the page by chance.
        lot.InitByItemData(lot.ItemData!, new PriceListData.PriceData(PriceType.Hard, 25));
        Owned.SetValue(ItemType.Hard, crystals);
        Owned.SetValue(ItemType.Soft, Coins);
        var grants = WatchGrants();

        Tap(game, lot);

        Assert.Equal((isSold, isSold ? 0 : crystals, Coins), (lot.IsBought, Amount(ItemType.Hard), Amount(ItemType.Soft)));
        // The grant records the currency that was spent as well as the item, so a sale booked
        // under the wrong currency would fail even with correct balances.
        Assert.Equal(isSold ? [new Grant(ItemType.Cap, 1, TransactionSource.shop, ItemType.Hard)] : [], grants);
    }

    [Fact]
    public void WithEveryCapOwnedTheStockIsSoldAtItsOwnPricesAndTheFreeCoinsPayOnce()
    {
        using var game = TestGame.AtMainMenu(() => OwnEvery(ItemType.Cap));
        var lots = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>());
        var stock = game.Find<StandartShopContent>().ShopItemData!.ShopItems;
        // With no cap left to sell, all three lots must match a stock entry in both item and
        // price.
        Assert.Equal(
            3, lots.Count(lot => stock.Any(item => item.ItemData == lot.ItemData && item.ToPriceData() == lot.PriceData)));

        game.Tap("FreeCoins").WatchAd().CollectReward().Run(0.3f);

        // The button no longer answers after one payout, so the coins cannot be collected twice on
        // this page.
        Assert.Equal((2800, false), (Amount(ItemType.Soft), game.CanTap("FreeCoins")));
        game.Tap("NoThanks").WaitForLevel();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatDidNotComeLeavesTheItemOnSale(bool isOnline)
    {
        using var game = AtMenuWithoutAds(isOnline);
        var lot = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>())
            .First(cell => cell.PriceData?.PriceType == PriceType.Ads);
        var grants = WatchGrants();
        // The refusal may be slow to come, so the tap on its button is given up to 40 seconds.
        // Waiting for NoThanks makes sure the page is usable again before the retry.
        Tap(game, lot).Tap("NoAdOk", seconds: 40).WaitForControl("NoThanks");

        (game.Engine.Device.IsOnline, AdSdk.Mode) = (true, AdsMode.Fill);
        Tap(game.Run(0.3f), lot).WatchAd();

        // The list covers both attempts, so a single entry also proves that the failed ad granted
        // nothing.
        Assert.Equal([new Grant(ItemType.Cap, 1, TransactionSource.ad_shop, ItemType.Ad)], grants);
    }

    /// <summary>
    /// The middle chest is opened free, the first one asks for an ad that does not come, and the
    /// last one then gets an ad of its own. The request left over from the first chest must not
    /// open it when that later ad pays out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstChestIsFreeAndAnAdOpensOnlyTheChestThatAskedForIt(bool isOnline)
    {
        using var game = AtMenuWithoutAds(isOnline);
        var chests = Cells<GachaShopItemUI>(game.OpenShopPage<GachaShopContent>());
        var grants = WatchGrants();
        Tap(game, chests[1]).CollectReward().Run(0.3f);
        // The chest is pressed twice before the refusal is dismissed, so a repeated request must
        // not leave anything behind either.
        Tap(Tap(game, chests[0]), chests[0]).Tap("NoAdOk", seconds: 40).WaitForControl("NoThanks");

        (game.Engine.Device.IsOnline, AdSdk.Mode) = (true, AdsMode.Fill);
        Tap(game.Run(0.3f), chests[2]).WatchAd().CollectReward().Run(0.3f);
        Assert.Equal(
            [GachaStatus.BUY_WAITING, GachaStatus.OPENED, GachaStatus.OPENED], chests.Select(chest => chest.GachaStatus));
        // The free chest and the chest opened by an ad are booked under different sources, in the
        // order in which they were opened.
        Assert.Equal(
            [(TransactionSource.gacha, ItemType.None), (TransactionSource.ad_gacha, ItemType.Ad)],
            grants.Select(grant => (grant.Source, grant.Spent)));

        Tap(game, chests[0]).WatchAd().CollectReward().Tap("Continue").WaitForLevel();
        // The same list has gone on filling, so it now holds three grants. Equivalent ignores
        // order, because which chest holds which prize is not fixed here.
        Assert.Equivalent(
            new[] { ItemType.Skin, ItemType.Hard, ItemType.Soft }, grants.Select(grant => grant.Type), strict: true);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void ACardNamesItsItemOnceThePlayerMaySeeIt(string language)
    {
        using var game = TestGame.AtMainMenu(options: new() { Language = language });
        var lots = Cells<ShopItemViewUI>(game.OpenShopPage<StandartShopContent>());
        game.Run(1);
        Assert.All(lots, lot => Assert.Contains(lot.ItemData!.PrettyName(game.Engine.Localizer), game.VisibleTexts));
        Assert.Empty(game.CheckTexts());

        var chests = Cells<GachaShopItemUI>(game.OpenShopPage<GachaShopContent>());
        var names = chests.Select(chest => chest.ItemData!.PrettyName(game.Engine.Localizer)).ToList();
        // A chest's item is known to the code before it is opened, so its name must not be on
        // screen yet. After the first chest is opened, just that one name may appear.
        Assert.Empty(names.Intersect(game.VisibleTexts));
        Tap(game, chests[0]).CollectReward().Run(1);
        Assert.Equal([names[0]], names.Intersect(game.VisibleTexts));
        Assert.Empty(game.CheckTexts());
    }

    /// <summary>
    /// Looks for the base type, so it serves whichever page is open. Call it after opening the
    /// page, and again after opening another, since the list belongs to the page it was read from.
    /// </summary>
    private static List<T> Cells<T>(HeadlessGame game) where T : Component =>
        game.Find<ShopContentBase>().Object.GetAllInChildren<T>();

    /// <summary>
    /// Presses the cell's own position, since the cells are held as components here and not found
    /// by a control name. The two steps let the game handle the press, and the game is returned for
    /// chaining.
    /// </summary>
    private static HeadlessGame Tap(HeadlessGame game, Component cell) => game.TapAt(cell.Object.Position).Step(2);
}
