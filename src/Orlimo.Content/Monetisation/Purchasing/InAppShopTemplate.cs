/*
 * Lays out the in-app shop as one column over a backdrop. The product comes from
 * StoreTemplate.NoAds, which throws when the purchases config lacks it, so the window cannot be
 * built without its offer. One ShopProduct then feeds both the price text and the buy button,
 * which keeps the price shown and the product bought the same.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Services.CrossPromotion;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Monetisation.Purchasing;

/// <summary>The in-app shop: the no-ads offer, a cross promotion when there is one, and restoring purchases.</summary>
public static class InAppShopTemplate
{
    public static ShopWindow Build(GameContent content) => Frames.Window(new ShopWindow(),
        Frames.Backdrop(Theme.Purple, Theme.Navy),
        Column(12,
            NoAdsCard(StoreTemplate.NoAds(content)),
            CrossPromoTemplate.Offer(content, out var observer),
            RestoreTemplate.Button()).At(0, -44).With(observer));

    // The offer lies over the thanks, which show once it has gone.
    private static SceneObject NoAdsCard(ShopProduct product)
    {
        // Takes the same place as the offer, at 0, -166, and is not switched by the code here: it
        // is only covered or uncovered.
        var thanks = Node("Owned", Icon("ui/check", 64).At(0, 30), Text("no_ads_owned", 24, 360).At(0, -28)).At(0, -166);
        var offer = BuyButton(product).At(0, -166);
        // The updater sits on the card and not on its target, so it does not go inactive along
        // with the offer.
        return Card(470, 520).With(new NoAdsStateUpdater { target = offer.Object }).Containing(
            Flourishes.Glow(300, Theme.Yellow.WithAlpha(0.7f)).At(0, 116),
            Icon("ui/no_ads", 190).At(0, 116).Bobbing(8),
            Frames.Ribbon("no_ads_title", Theme.Red).At(Anchor.Top, 0, 4),
            Paragraph("no_ads_pitch", 400, 100, 23).At(0, -40),
            thanks,
            offer);
    }

    private static Button BuyButton(ShopProduct product)
    {
        var price = Literal("", 26, 340).At(0, -22);
        // A separate step, because the view needs a reference to the very text it is attached to.
        price.With(new ShopProductPriceView { ProductId = product.ProductId, priceText = price });
        return RaisedButton("BuyNoAds", Theme.Green, 380, 124, Text("no_ads_buy", 38, 340).At(0, 18), price)
            .NeverGrey()
            .With(new BuyShopProductButton { ShopProduct = product });
    }
}
