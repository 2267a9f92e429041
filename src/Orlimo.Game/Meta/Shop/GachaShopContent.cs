/*
 * Lays out shuffled chests, gives the first pick away and asks an ad for each of the others.
 * InitItems draws the prizes and makes the cells, OpenFirstGacha pays out the free one, and
 * OnFirstGachaOpened then puts the rest up for ads through the base's RequestAd. A cell's
 * GachaStatus and OnClickAction together say what it may still do, so they change in step. The ad
 * answer also checks whether all chests are open, which swaps the way out.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Items;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The page of chests, one of which holds the main prize. The first is free, the others open for an ad each.</summary>
public sealed class GachaShopContent : ShopContentBase
{
    private static readonly ItemType[] ConsolationTypes = [ItemType.Hammer, ItemType.Key];

    private readonly List<GachaShopItemUI> _gachaItems = [];
    private bool _isFirstGachaOpened;

    public ItemType MainPrizeType { get; init; } = ItemType.Skin;
    public ItemType[] SecondaryTypes { get; init; } = [ItemType.Hard, ItemType.Soft];
    public required ShopContentData? ShopItemData { get; init; }
    public required Template<GachaShopItemUI> GachaItemPrefab { get; init; }
    public required SceneObject ItemsRoot { get; init; }
    public Image? BestItemIcon { get; init; }

    /// <summary>The quiet way out.</summary>
    public required SceneObject ContinueText { get; init; }

    /// <summary>A button that takes the place of the quiet way out once every chest is open.</summary>
    public required SceneObject ExitText { get; init; }

    public override void InitItems(ShopContentData shopItemData)
    {
        PlaySound(GameHelper.SoundNames.SHOP_GACHA_SHOW);
        if (ShopItemData is not { } stock)
        {
            Log.Error("_gachaShopContent is missing!");
            return;
        }

        var mainPrize = DrawMainPrize(stock);
        BestItemIcon?.Sprite = mainPrize?.ItemData.SpriteIcon;
        // With the default types this gives up to three chests: the main prize, one Hard and one
        // Soft. A draw that finds nothing is null and OfType drops it, so the row gets shorter.
        var chests = SecondaryTypes.Select(stock.GetRandomShopItemByType).Prepend(mainPrize).OfType<ShopItem>().ToList();
        // The main prize was put first, so without the shuffle its place would give it away.
        ArrayUtilities.Shuffle(chests);
        foreach (var chest in chests)
        {
            var cell = GachaItemPrefab.Instantiate(ItemsRoot);
            _scope.InjectScene([cell.Object]);
            cell.ItemData = chest.ItemData;
            cell.InitGachaItem(GachaStatus.NONE);
            cell.OnClickAction = first => OpenFirstGacha(first).Forget();
            _gachaItems.Add(cell);
        }
    }

    /// <summary>
    /// Takes the first item of the main type, in shuffled order, that the inventory lacks. When all
    /// are owned or none is in stock, a Hammer or a Key stands in, and that draw can be null too.
    /// </summary>
    private ShopItem? DrawMainPrize(ShopContentData stock) =>
        stock.ShopItems.Where(item => item.ItemData.ItemType == MainPrizeType).ToList().Shuffled()
            .FirstOrDefault(item => !_inventory.IsItemExists(item.ItemData.NameKey))
        ?? stock.GetRandomShopItemByType(ConsolationTypes.Random());

    private async Task OpenFirstGacha(GachaShopItemUI cell)
    {
        if (_isFirstGachaOpened)
            return;

        // All handlers go before the wait below, so a second click in that frame cannot open
        // another free chest.
        _gachaItems.ForEach(other => other.OnClickAction = null);
        _isFirstGachaOpened = true;
        cell.SetStatus(GachaStatus.OPENED);
        AddItemToPlayer(cell.ItemData!, TransactionSource.gacha, usedAds: false);
        await After(Wait.Frame);
        OnFirstGachaOpened();
    }

    private void OnFirstGachaOpened()
    {
        PlaySound(GameHelper.SoundNames.SHOP_GACHA_CASE_OPEN);
        int adNumber = 0;
        // The free chest is already OPENED and is passed over. With three chests the other two get
        // 1 and 2, which RequestAd appends to the ad's id.
        foreach (var cell in _gachaItems.Where(cell => cell.GachaStatus != GachaStatus.OPENED))
            HideGacha(cell, ++adNumber);
    }

    private void HideGacha(GachaShopItemUI cell, int adNumber)
    {
        cell.SetStatus(GachaStatus.BUY_WAITING);
        cell.AdNumber = adNumber;
        cell.OnClickAction = OnBuyGacha;
    }

    private void OnBuyGacha(GachaShopItemUI cell) => RequestAd(cell.AdNumber, cell.Main, cell.Timer, cell.TimerText, isEarned =>
    {
        if (isEarned)
        {
            MarkGachaOpened(cell);
            OnGachaBought(cell);
        }
        else
        {
            Log.Warning("Watch ad to get item! Result is FALSE!");
            // The same number is kept, so another try asks for the ad under the same id.
            HideGacha(cell, cell.AdNumber);
        }

        CheckAllItemsForOpening();
    });

    private static void MarkGachaOpened(GachaShopItemUI cell)
    {
        cell.SetStatus(GachaStatus.OPENED);
        cell.OnClickAction = null;
    }

    private void OnGachaBought(GachaShopItemUI cell)
    {
        AddItemToPlayer(cell.ItemData!, TransactionSource.ad_gacha, usedAds: true);
        PlaySound(GameHelper.SoundNames.SHOP_GACHA_CASE_OPEN);
    }

    private void AddItemToPlayer(ItemData item, TransactionSource source, bool usedAds)
    {
        _inventory.AddItem(item.NameKey, source, usedAds ? ItemType.Ad : ItemType.None);
        CheckTargetItem(item);
        ShowReward(item);
    }

    /// <summary>
    /// A consolation prize has another type than the default Skin, so it does not count as the
    /// target.
    /// </summary>
    private void CheckTargetItem(ItemData item)
    {
        if (item.ItemType == MainPrizeType)
            OnTargetItemGain();
    }

    private void CheckAllItemsForOpening()
    {
        if (!_gachaItems.TrueForAll(cell => cell.GachaStatus == GachaStatus.OPENED))
            return;

        ContinueText.SetActive(false);
        ExitText.SetActive(true);
        // By now no cell has a click handler, so no later ad answer can come here and add the hook
        // twice.
        Hooks.On(h => ExitText.Get<Button>()?.OnClick += h, h => ExitText.Get<Button>()?.OnClick -= h, OnBackClick);
    }
}
