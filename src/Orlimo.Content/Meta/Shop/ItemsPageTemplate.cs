/*
 * Builds the priced shop pages, which share one layout and differ in stock, texts and main item
 * type. Deals and Supplies call Build, whose page component gets a template that makes cells with
 * Lot. A cell holds a tag for each kind of price, and its two currency tags also get a
 * PriceTagLook that fades them by the player's balance.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Content.Meta.Shop.ShopPieces;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>The shop's page of three items with their prices.</summary>
public static class ItemsPageTemplate
{
    /// <summary>Caps that the player lacks; the stock comes in only as they run out.</summary>
    public static StandartShopContent Deals(GameContent content) => Build(content, "items", ItemType.Cap);

    /// <summary>Keys and hammers for coins, so that the rooms can be finished without an ad.</summary>
    public static StandartShopContent Supplies(GameContent content) => Build(content, "supplies", ItemType.None);

    /// <summary>
    /// The name forms the keys: "items" leads to the config "shop-items" and the texts
    /// "shop_items_title" and "shop_items_hint". A new page needs all three under its name. The
    /// price list is shared.
    /// </summary>
    private static StandartShopContent Build(GameContent content, string name, ItemType mainItemType)
    {
        // Both ways out start hidden here, as Continue hides its own button, and they occupy the
        // same place. The page component has to show one before the player can leave by it.
        var (noThanks, onward) = (NoThanks().Inactive(), Continue());
        var page = new StandartShopContent
        {
            MainItemType = mainItemType,
            shopItemViewPrefab = new Template<ShopItemViewUI>(Lot),
            ItemsRoot = Row(10).At(0, -30),
            PriceListData = content.Config<PriceListData>("shop-prices"),
            ShopItemData = content.Config<ShopContentData>($"shop-{name}"),
            AdRewardReceiver = new AdRewardReceiver { InitialId = "shop_lot" },
            BackButton = noThanks,
            ContinueText = noThanks.Object,
            ExitButton = onward,
            ExitText = onward.Object,
        };

        return Page("ItemsPage", page,
            Frames.Backdrop(),
            Frames.Ribbon($"shop_{name}_title").At(0, 340).PoppingIn(),
            Icon("ui/shop", 110).At(0, 228).Bobbing(6),
            Text($"shop_{name}_hint", 24, 500).At(0, 144),
            page.ItemsRoot,
            noThanks,
            onward);
    }

    /// <summary>
    /// Builds one cell with no item in it yet: the icon has no sprite, and the texts are blank
    /// until the view is filled.
    /// </summary>
    private static ShopItemViewUI Lot()
    {
        var (icon, amount) = (Icon((Sprite?)null, 112).At(0, 40), Literal("", 30, 140).At(0, -34));
        // All three tags are made for each cell and start hidden at the same spot, since the price
        // type is not known until an item is assigned.
        var (soft, hard, ad) = (PriceTag(Theme.Green), PriceTag(Theme.Blue), AdTag("shop_free"));
        var check = Icon("ui/check", 60).At(0, TagY).PoppingIn().Inactive();
        var name = ItemName();
        var button = Cell("Lot", name, icon, amount, soft, hard, ad.Tag, check).PoppingIn(0.15f);
        // The price type selects the tag, so a lot priced in Hard uses the blue one. A new price
        // type needs an entry here as well as a tag in the cell.
        var cell = button.Object.Add(new ShopItemViewUI
        {
            Button = button,
            ObjectsByPrices = [new(PriceType.Soft, [soft]), new(PriceType.Hard, [hard]), new(PriceType.Ads, [ad.Tag])],
            CheckMark = check.Object,
            IconImageUI = icon,
            ItemAmountText = amount,
            ItemNameText = name,
            Main = ad.Offer,
            Timer = ad.Waiting,
            TimerText = ad.Seconds,
        });

        // This runs after the cell exists, because the look reads the price from it. The ad tag is
        // left out, since it has no currency amount to compare. Each tag gets its own canvas
        // group, so fading one leaves the rest of the cell alone.
        foreach (var tag in new[] { soft, hard })
            tag.Add(new PriceTagLook { Cell = cell, Tag = tag.Add(new CanvasGroup()) });
        return cell;
    }

    /// <summary>
    /// The icon and amount are handed to a PlayerValueItemUI on the tag, which makes them the parts
    /// to fill in with a price.
    /// </summary>
    private static SceneObject PriceTag(Color color)
    {
        var (icon, amount) = (Icon((Sprite?)null, 36).At(-42, 0), Literal("", 25, 80).At(20, 0));
        return Tag(color, icon, amount).With(new PlayerValueItemUI { ImgIcon = icon, AmountText = amount }).Inactive();
    }
}
