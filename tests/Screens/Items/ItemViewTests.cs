/*
 * Checks the small views that show items, prices and amounts, each built by hand from scene nodes
 * rather than taken from a finished window. A view must have its parts set, and its services
 * injected where it needs them, before it is initialised or shown. Counter makes the price and
 * wallet counters, and ShowRow puts a row of them into a running game so that its amounts can be
 * read.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class ItemViewTests
{
    [Fact]
    public void AShopCellShowsOnlyItsOwnPriceUntilItIsBought()
    {
        using var game = TestGame.AtMainMenu();
        var (soft, hard) = (Counter(), Counter());
        var cell = new ShopItemViewUI
        {
            Button = new Button(),
            ObjectsByPrices = [new(PriceType.Soft, [soft.Object]), new(PriceType.Hard, [hard.Object])],
            CheckMark = Node("Check").Inactive(),
            ItemAmountText = Literal(""),
            Main = Node("Main"),
            Timer = Node("Timer"),
            TimerText = Literal(""),
        };
        // The cell is not part of a loaded scene, so it is injected by hand before its first use.
        GameContext.Injector.Inject(Node("Cell").Add(cell));

        cell.InitByItemData(GameContent.Current.Item("hammer_5"), new(PriceType.Soft, 300));
        Assert.Equal(("+5", "300", "ui/coin"), (cell.ItemAmountText.Text, soft.AmountText!.Text, soft.ImgIcon!.Sprite?.Key));
        Assert.Equal((true, false, false), (soft.Object.IsActive, hard.Object.IsActive, cell.CheckMark.IsActive));

        // Buying swaps the price for the check mark, so neither price may stay in sight.
        cell.IsBought = true;
        Assert.Equal((false, false, true), (soft.Object.IsActive, hard.Object.IsActive, cell.CheckMark.IsActive));

        // The cell is used again for another offer, which must clear the bought state and switch
        // from the soft price to the hard one.
        cell.InitByItemData(GameContent.Current.Item("hammer_5"), new(PriceType.Hard, 20));
        Assert.Equal((false, true, false), (soft.Object.IsActive, hard.Object.IsActive, cell.CheckMark.IsActive));
        Assert.True(cell.ItemAmountText.Object.IsActive);

        // A single unit shows no amount.
        cell.InitByItemData(GameContent.Current.Item("key_1"), new(PriceType.Hard, 20));
        Assert.False(cell.ItemAmountText.Object.IsActive);
    }

    [Theory]
    [InlineData("soft_500", "500")]
    [InlineData("key_1", "1")]
    [InlineData("skin_ninja", "")]
    [InlineData("cap_crown", "")]
    public void AnOpenedCrateCountsOnlyAmounts(string itemKey, string shown)
    {
        using var game = TestGame.Empty();
        var view = new CurrencyItemDataView { Icon = Icon((Sprite?)null, 10), Text = Literal("") };
        game.Show(Node("Prize").Add(view));

        // Unlike a shop cell, a crate shows the amount of a single unit, so key_1 gives 1. Skins
        // and caps have no amount to show.
        view.Set(GameContent.Current.Item(itemKey));

        Assert.Equal(shown, view.Text.Text);
    }

    [Fact]
    public void ACounterRowFollowsTheWallet()
    {
        using var game = TestGame.AtMainMenu();
        var row = ShowRow(game);

        Service<Inventory>().CurrencyValues.RemoveCurrencyByType(ItemType.Soft, 100, TransactionSource.shop);

        // A new player has 2500 coins and 1 key: taking 100 leaves 2400, and the row follows
        // without being set up again.
        Assert.Equal(["2400", "1"], Amounts(row));
    }

    [Fact]
    public void ThePercentageCountsUpAndReportsItsEndOnce()
    {
        using var game = TestGame.Empty();
        var animation = new ProgressAnimation { ProgressBar = Patch(Color.White), ProgressText = Literal("") };
        game.Show(Node("Progress").Add(animation));
        int finished = 0;
        animation.OnAnimationFinished += () => finished++;

        animation.StartAnimation(40, 50, duration: 1);
        // The call itself writes the starting value, before any time has passed.
        Assert.Equal("40%", animation.ProgressText.Text);
        game.Run(0.9f);
        Assert.Equal(0, finished);
        game.Run(0.2f);

        // The two runs make 1.1 seconds, just past the end, so the text must stop at 50 and the
        // event must have come once.
        Assert.Equal(("50%", 1), (animation.ProgressText.Text, finished));
        Assert.Equal(0.5, animation.ProgressBar.FillAmount, 3);
    }

    /// <summary>
    /// Builds new objects at each call, so the row can use it as a template and its counters share
    /// nothing.
    /// </summary>
    private static PlayerValueItemUI Counter() =>
        Node("Counter").Add(new PlayerValueItemUI { ImgIcon = Icon("ui/star", 10), AmountText = Literal("") });

    private static SceneObject ShowRow(TestGame game)
    {
        var row = Node("Row").With(new PlayerValuesUpdaterUI
        {
            ValueItemPrefab = new Template<PlayerValueItemUI>(Counter),
            ValuesTypeToShow = [ItemType.Soft, ItemType.Key],
        });
        // Injection comes before showing, and the step after it gives the row a frame in which to
        // build its counters.
        GameContext.Injector.InjectScene([row]);
        game.Show(row);
        game.Step();
        return row;
    }

    /// <summary>
    /// The amounts come in the order of the row's types, coins before keys.
    /// </summary>
    private static IEnumerable<string> Amounts(SceneObject row) =>
        row.GetAllInChildren<PlayerValueItemUI>().Select(counter => counter.AmountText!.Text);
}
