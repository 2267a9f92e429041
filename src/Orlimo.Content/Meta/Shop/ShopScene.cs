/*
 * Builds the shop's nodes and turns page names into page templates. Build leaves the page layer
 * empty and hands it, the wallet's counters and the free-coins button to a ShopInititalizer, so
 * the scene itself picks no page. Page returns templates whose lambdas read GameContent.Current
 * only when they run, while an unknown name throws a ContentException at once.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Meta.Roulette;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Shop;

/// <summary>The shop between levels: room for one page, and the wallet and free coins that go with the page of items.</summary>
public static class ShopScene
{
    public static ISceneNode[] Build(GameContent content)
    {
        var pageRoot = Layer("Page");
        var counters = new PlayerValuesUpdaterUI { ValueItemPrefab = new(Counter), IsShowAtStart = false };
        var wallet = Row(24).At(Anchor.Top, 0, -Theme.HeaderHeight / 2).With(counters);
        // Starts inactive and is paired below with the name of StandartShopContent; nameof keeps
        // that text in step if the class is renamed.
        var coins = FreeCoins(content).At(0, -240).Inactive();
        return
        [
            Frames.Canvas(Patch(Theme.Royal).Stretched(), pageRoot, wallet, coins)
                .With(new SceneSoundControl(), new ShopInititalizer
                {
                    ShopContentRoot = pageRoot,
                    ShopDependingsCollection = [new(nameof(StandartShopContent), coins.Object)],
                    Wallet = counters,
                }),
        ];
    }

    /// <summary>The page that config/level-transition.json means by a name.</summary>
    public static Template<ShopContentBase> Page(string name) => name switch
    {
        "items" => Template<ShopContentBase>.Of(() => ItemsPageTemplate.Deals(GameContent.Current)),
        "supplies" => Template<ShopContentBase>.Of(() => ItemsPageTemplate.Supplies(GameContent.Current)),
        "chests" => Template<ShopContentBase>.Of(() => ChestsPageTemplate.Build(GameContent.Current)),
        "bonusRoulette" => Template<ShopContentBase>.Of(() => BonusRouletteTemplate.Build(GameContent.Current)),
        _ => throw new ContentException($"\"{name}\" is not a page of the shop"),
    };

    private static PlayerValueItemUI Counter()
    {
        // Both start blank. The pill and the PlayerValueItemUI must share these two objects, or
        // what the component writes would not show in the pill. The cast picks the Icon overload
        // that takes a sprite.
        var (icon, amount) = (Icon((Sprite?)null, 0), Literal(""));
        return Gauges.CurrencyPill(140, icon, amount, isLarge: true).Object
            .Add(new PlayerValueItemUI { ImgIcon = icon, AmountText = amount });
    }

    private static HatShopAdRewarder FreeCoins(GameContent content)
    {
        // Label, icon and reward are all read from this one item, so the amount on the button
        // cannot drift from the RewardValue.
        var prize = content.Item("soft_300");
        var offer = Row(4, Literal($"+{prize.Amount}", 30, 90), Icon(prize.SpriteIcon, 46));
        var rewarder = AdButtons.AdButton("FreeCoins", "shop_money", offer, 250, 72).Object
            .Add(new HatShopAdRewarder { CurrencyType = prize.ItemType, RewardValue = prize.Amount, ItemData = prize });
        rewarder.OnButtonPressed += rewarder.Object.Add(new QueuedReward()).Enqueue;
        return rewarder;
    }
}
