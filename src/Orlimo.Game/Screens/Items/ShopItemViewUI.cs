/*
 * Shows either the price objects of an item or, once IsBought is set, the check mark.
 * InitByItemData fills the cell and hooks the click; ShowObjectsByPrice switches the groups by
 * price type and remembers the price in PriceData. Setting IsBought back to false replays ItemData
 * and PriceData, so both must be filled by then. A click only hands the cell to OnClickAction.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Shop;

namespace Pelk.Orlimo.Screens.Items;

/// <summary>A shop cell: an item with its price, or with a check mark once it is bought.</summary>
public sealed class ShopItemViewUI : Component
{
    [Inject] private readonly SpriteHolder _sprites = null!;

    private Hook? _click;

    public required Button Button { get; init; }
    public required IReadOnlyList<ObjectsByPrice> ObjectsByPrices { get; init; }
    public required SceneObject CheckMark { get; init; }
    public Image? IconImageUI { get; init; }
    public Label? ItemAmountText { get; init; }
    public Label? ItemNameText { get; init; }

    /// <summary>Gives way to <see cref="Timer"/> while the page waits for an ad.</summary>
    public required SceneObject Main { get; init; }

    public required SceneObject Timer { get; init; }
    public required Label TimerText { get; init; }

    public Action<ShopItemViewUI>? OnClickAction { get; set; }
    public PriceListData.PriceData? PriceData { get; set; }
    public ItemData? ItemData { get; set; }
    public int AdNumber { get; set; }

    public bool IsBought
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdateItemViewByPurchaseStatus();
        }
    }

    public void InitByItemData(ItemData itemData, PriceListData.PriceData priceData)
    {
        ItemData = itemData;
        IconImageUI?.Sprite = itemData.SpriteIcon;
        ItemAmountText?.ShowAmountOf(itemData);
        ItemNameText?.Text = itemData.PrettyName(Engine.Localizer);
        // Comes before IsBought is cleared: on a cell last used for a bought item, the setter
        // shows the prices again from PriceData, which must already be the new one. On an unbought
        // cell the setter returns early, so this call alone shows the price.
        ShowObjectsByPrice(itemData, priceData);
        IsBought = false;
        // A reused cell would otherwise call Click once for each time it was set up.
        _click?.End();
        _click = Hooks.On(h => Button.OnClick += h, h => Button.OnClick -= h, Click);
    }

    public void ShowObjectsByPrice(ItemData? itemData, PriceListData.PriceData? priceData)
    {
        // Without a price the cell keeps its objects and its earlier PriceData.
        if (priceData is not { } price)
        {
            Log.Error("priceData is missing!");
            return;
        }

        Object.Name = $"{itemData?.NameKey}_{Id}";
        foreach (var group in ObjectsByPrices)
        {
            foreach (var view in group.Objects)
            {
                view.SetActive(group.PriceType == price.PriceType);
                // An ad price writes no counter. Other prices fill the counter of each view that
                // has one, even in groups just hidden.
                if (price.PriceType != PriceType.Ads && view.Get<PlayerValueItemUI>() is { } counter)
                    ShowPrice(counter, price);
            }
        }

        PriceData = price;
    }

    private void ShowPrice(PlayerValueItemUI counter, PriceListData.PriceData price)
    {
        var currency = price.PriceType.ToItemType();
        counter.UpdateValueItem(_sprites.GetCurrencySprite(currency), new CurrencyValue(currency, price.Amount));
    }

    private void UpdateItemViewByPurchaseStatus()
    {
        CheckMark.SetActive(IsBought);
        if (!IsBought)
        {
            ShowObjectsByPrice(ItemData, PriceData);
            return;
        }

        foreach (var view in ObjectsByPrices.SelectMany(group => group.Objects))
            view.SetActive(false);
    }

    private void Click() => OnClickAction?.Invoke(this);
}
