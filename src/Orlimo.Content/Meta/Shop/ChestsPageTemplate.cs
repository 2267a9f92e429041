/*
 * Builds the chest page: the best prize at the top, a row that the page fills from a chest
 * template, and two exits. The page component gets the row, the stock from the config and the
 * exits. Each chest carries its own tags, listed by status, and the free hint of the page is
 * shared among them.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Content.Meta.Shop.ShopPieces;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>The shop's page of three chests, under the best prize that is in one of them.</summary>
public static class ChestsPageTemplate
{
    public static GachaShopContent Build(GameContent content)
    {
        // These are made ahead of the page because each is used twice: as a field of the page
        // component and as a child in the layout.
        var (noThanks, onward, best) = (NoThanks(), Continue(), Icon((Sprite?)null, 180));
        var hint = Text("shop_chests_hint", 26).At(0, 20);
        var page = new GachaShopContent
        {
            GachaItemPrefab = new Template<GachaShopItemUI>(() => Chest(hint.Object)),
            ItemsRoot = Row(10).At(0, -150),
            ShopItemData = content.Config<ShopContentData>("shop-chests"),
            BestItemIcon = best,
            AdRewardReceiver = new AdRewardReceiver { InitialId = "shop_chest" },
            BackButton = noThanks,
            ContinueText = noThanks.Object,
            ExitText = onward.Object,
        };

        return Page("ChestsPage", page,
            Frames.Backdrop(Color.Hex(0x3fd0c0), Color.Hex(0x23709f)),
            Flourishes.Rays(380, Theme.Yellow.WithAlpha(0.8f)).At(0, 215),
            Flourishes.Glow(300, Color.White).At(0, 215),
            best.At(0, 215).Bobbing(6),
            Pill(220, 44).At(0, 108).Containing(Text("shop_best_prize", 24, 190).Colored(Theme.Yellow)),
            Frames.Ribbon("shop_chests_title").At(0, 385).PoppingIn(),
            hint,
            page.ItemsRoot,
            noThanks,
            onward);
    }

    /// <summary>
    /// Builds a closed chest with its prize and amount hidden. The closed picture and the prize lie
    /// almost in the same place, so one has to give way to the other when the chest opens.
    /// </summary>
    private static GachaShopItemUI Chest(SceneObject freeHint)
    {
        var closed = Icon("ui/chest_closed", 128).At(0, 36).Pulsing(1.05f);
        var prize = Icon((Sprite?)null, 112).At(0, 40).PoppingIn().Inactive();
        var name = ItemName();
        var amount = Literal("", 30, 140).At(0, -34).Inactive();
        // The free tag starts visible, while AdTag returns its tag inactive. That fits a new chest
        // in the NONE status.
        var (free, ad) = (Tag(Theme.Green, Text("shop_free", 25, 120)), AdTag("shop_open"));
        var check = Icon("ui/check", 60).At(0, TagY).Inactive();
        var button = Cell("Chest", name, closed, prize, amount, free, ad.Tag, check).PoppingIn(0.15f);
        // Each status lists the objects that belong to it. The free tag, the ad tag and the check
        // share the foot of the cell, so they would overlap if two lists were shown together. The
        // last three fields are the parts of the ad tag that change during a wait.
        return button.Object.Add(new GachaShopItemUI
        {
            StatusContainersCollection =
            [
                new(GachaStatus.NONE, [free, freeHint]),
                new(GachaStatus.BUY_WAITING, [ad.Tag]),
                new(GachaStatus.OPENED, [check.Object]),
            ],
            DefaultIconImage = closed,
            IconImage = prize,
            BuyButton = button,
            AmountText = amount,
            ItemNameText = name,
            Main = ad.Offer,
            Timer = ad.Waiting,
            TimerText = ad.Seconds,
        });
    }
}
