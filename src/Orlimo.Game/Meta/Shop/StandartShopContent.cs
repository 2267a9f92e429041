/*
 * Offers items for a currency or an ad and closes the sale of each. InitItems chooses items and
 * prices and makes the cells, whose clicks come to OnBuyShopItem. That pays from the inventory in
 * TryPay or asks for an ad through the base's RequestAd, and both ways meet in AddItemToPlayer,
 * which hands over the item and marks the cell. IsBought stops a second sale and, once set on all
 * cells, brings up the exit.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Meta.Shop.PriceListData;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The page of three items, caps the player lacks first of all, each for a currency or an ad.</summary>
public sealed class StandartShopContent : ShopContentBase
{
    private const float ContinueDelay = 2.7f;

    private readonly List<ShopItemViewUI> _currentShopItems = [];

    public int ItemsAmount { get; init; } = 3;
    public ItemType MainItemType { get; init; } = ItemType.Cap;
    public required Template<ShopItemViewUI> shopItemViewPrefab { get; init; }
    public required SceneObject ItemsRoot { get; init; }
    public required PriceListData? PriceListData { get; init; }

    /// <summary>Fills the places for which no cap is left.</summary>
    public required ShopContentData? ShopItemData { get; init; }

    /// <summary>The quiet way out, which appears after a moment.</summary>
    public required SceneObject ContinueText { get; init; }

    /// <summary>Takes the place of the quiet way out once everything is bought.</summary>
    public required SceneObject ExitText { get; init; }

    public Button? ExitButton { get; init; }

    public override void InitItems(ShopContentData shopItemData)
    {
        if (_shopInititalizer.Wallet is { } wallet)
        {
            wallet.ValuesTypeToShow = [ItemType.Hard, ItemType.Soft];
            wallet.ShowValueItems();
        }

        if (PriceListData is null || ShopItemData is null)
        {
            Log.Error(PriceListData is null ? "PriceListData is missing!" : "ShopContentData is missing!");
            return;
        }

        ShowShopItems(ShopItemData, PriceListData);
        PlaySound(GameHelper.SoundNames.SHOP_GACHA_SHOW);
    }

    public void OnBuyShopItem(ShopItemViewUI cell)
    {
        if (cell.PriceData is not { } price)
        {
            Log.Error("ShopItemViewUI has missing PriceData!!");
            return;
        }

        if (cell.IsBought)
            return;

        if (price.PriceType == PriceType.Ads)
            ShowRewardedAd(cell);
        else
            TryPay(cell, price.PriceType.ToItemType(), price.Amount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base hooks BackButton to the same handler. Exit acts only on the first call, so
        // pressing both does no harm.
        Hooks.On(h => ExitButton?.OnClick += h, h => ExitButton?.OnClick -= h, OnBackClick);
        StartRoutine(ShowContinueLater());
    }

    private IEnumerable<Wait> ShowContinueLater()
    {
        yield return Wait.RealSeconds(ContinueDelay);
        // If everything was bought within the delay, the exit is already up and the quiet way out
        // has to stay hidden.
        ContinueText.SetActive(!ExitText.IsActive);
    }

    private void ShowShopItems(ShopContentData stock, PriceListData priceList)
    {
        var caps = _inventory.GetItemsByExcludingTypeAndNamesThatNotInInventory(
            MainItemType, ItemsAmount, _inventory.ItemHolder.GetRoomRewardKeys(), [RareType.Epic]).ToList();
        // With one cap found and three places, two fillers are asked for. A stock smaller than
        // that gives null, hence no fillers at all, and repeated names can give fewer than asked.
        var fillers = (caps.Count < ItemsAmount ? stock.GetRandomShopItemsButNotRepeat(ItemsAmount - caps.Count) : null) ?? [];
        // Fillers come first because the loop below tells them from caps by index.
        List<ItemData> items = [.. fillers.Select(filler => filler.ItemData), .. caps];
        // One price for an ad, one in Soft and one of any type, so that a full page of caps can be
        // had in more than one way. A draw is null when the list has no such price.
        PriceData?[] drawn =
        [
            priceList.GetRandomPriceDataByType(PriceType.Ads),
            priceList.GetRandomPriceDataByType(PriceType.Soft),
            priceList.GetRandomPriceData(),
        ];

        PriceData[] prices = [.. drawn.Shuffled().OfType<PriceData>()];
        // A missing price, or fewer items than prices, leaves the page without cells rather than
        // partly filled.
        if (prices.Length < drawn.Length)
        {
            Log.Info("Some price data is null!");
        }
        else if (items.Count < prices.Length)
        {
            Log.Error($"Prices amount {prices.Length} is more than shopItemDataCollection -> {items.Count}!!!");
        }
        else
        {
            // Fillers keep their own price. With one filler and two caps, the caps take prices[1]
            // and prices[2], and prices[0] goes unused.
            for (int i = 0; i < prices.Length; i++)
                AddCell(items[i], i < fillers.Count ? fillers[i].ToPriceData() : prices[i]);
        }
    }

    private void AddCell(ItemData item, PriceData price)
    {
        var cell = shopItemViewPrefab.Instantiate(ItemsRoot);
        _scope.InjectScene([cell.Object]);
        cell.InitByItemData(item, price);
        _currentShopItems.Add(cell);
        // The cell is already in the list and counts itself, so the first ad cell gets 1 and the
        // second 2. The number becomes part of the ad's id.
        if (price.PriceType == PriceType.Ads)
            cell.AdNumber = _currentShopItems.Count(other => other.PriceData?.PriceType == PriceType.Ads);
        cell.OnClickAction = OnBuyShopItem;
    }

    private void TryPay(ShopItemViewUI cell, ItemType currency, int amount)
    {
        // A balance equal to the price is enough. With less, the click does nothing and the cell
        // stays on sale.
        if (_inventory.CurrencyValues.GetCurrencyValueByType(currency) < amount)
            return;

        _inventory.CurrencyValues.RemoveCurrencyByType(currency, amount, TransactionSource.shop);
        AddItemToPlayer(cell, TransactionSource.shop, currency);
    }

    /// <summary>
    /// Without a paid answer the cell keeps its handler and can be clicked again.
    /// </summary>
    private void ShowRewardedAd(ShopItemViewUI cell) => RequestAd(cell.AdNumber, cell.Main, cell.Timer, cell.TimerText, isPaid =>
    {
        if (isPaid)
            AddItemToPlayer(cell, TransactionSource.ad_shop, ItemType.Ad);
        else
            Log.Warning("Please watch ad to get item!");
    });

    private void AddItemToPlayer(ShopItemViewUI cell, TransactionSource source, ItemType spentType)
    {
        var item = cell.ItemData!;
        // Once true it stays true, whatever is bought later, since Exit reads it to choose the
        // wardrobe over the next level.
        isCustomizationItemReceived |= item.IsCustomization;
        _inventory.AddItem(item.NameKey, source, spentType);
        CheckTargetItem(item);
        ShowReward(item);
        MarkOpened(cell);
    }

    private void CheckTargetItem(ItemData item)
    {
        if (item.ItemType == MainItemType)
            OnTargetItemGain();
    }

    private void MarkOpened(ShopItemViewUI cell)
    {
        cell.OnClickAction = null;
        // Set before the check below, or the last purchase would not count and the exit would not
        // appear.
        cell.IsBought = true;
        CheckAllItemsForOpening();
        PlaySound(GameHelper.SoundNames.SHOP_BOUGHT_ITEM);
    }

    private void CheckAllItemsForOpening()
    {
        if (!_currentShopItems.TrueForAll(cell => cell.IsBought))
            return;

        ContinueText.SetActive(false);
        ExitText.SetActive(true);
    }
}
