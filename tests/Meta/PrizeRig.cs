/*
 * Gives the prize tests common ways to start a game without ads, to own every item of a type and
 * to check what was paid. WatchGrants records payments from the current run's inventory, and
 * FinishSpin compares that record with the slot under the wheel's pointer. A game must be running
 * before the profile, wallet or inventory is used.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.UI;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>What the tests of the wheels and of the shop between levels share.</summary>
internal static class PrizeRig
{
    public static RouletteLocalData Wheels => Profile.Require<RouletteLocalData>();

    public static TestGame AtMenuWithoutAds(bool isOnline)
    {
        var game = new TestGame(new() { Settings = new() { Online = isOnline, Ads = AdsMode.NoFill } });
        // The offline error is allowed before the menu loads, since an unexpected error line fails
        // the test.
        game.AllowError("The device is offline").ReturnToMainMenu();
        return game;
    }

    public static void OwnEvery(ItemType type)
    {
        foreach (var item in GameContent.Current.ItemHolder.GetItemsByType(type))
            Owned.AddItem(item.NameKey);
    }

    /// <summary>A list that grows with each grant from now on.</summary>
    public static List<Grant> WatchGrants()
    {
        List<Grant> grants = [];
        var inventory = Service<Inventory>();
        inventory.OnItemAdded += (item, source, spent) =>
        {
            // Currencies are left to the transaction handler below, so that one payment is not
            // listed twice.
            if (item.IsCustomization)
                grants.Add(new(item.ItemType, item.Amount, source, spent));
        };
        inventory.CurrencyValues.OnCurrencyTransaction += change =>
        {
            var (type, _, amount, source, spent) = change;
            // Spending arrives through the same event, and only amounts above zero are grants.
            if (amount > 0)
                grants.Add(new(type, amount, source, spent));
        };
        return grants;
    }

    public static IEnumerable<RouletteItem> Slots(HeadlessGame game) =>
        game.Objects("Slot").Select(slot => slot.Require<RouletteItem>());

    /// <summary>Waits for the reward popup, checks that the slot under the pointer is what was paid, and collects it.</summary>
    public static ItemData FinishSpin(HeadlessGame game, TransactionSource source, ItemType spent)
    {
        // Must begin before the prize is paid, so call this while the wheel is still turning.
        var grants = WatchGrants();
        game.WaitForControl("Collect");
        var pointer = game.Object("pointer").Position;
        // The slot nearest to the pointer is taken as the one it points at.
        var prize = Slots(game).MinBy(slot => Vector2.Distance(slot.rectTransform.Position, pointer))!.ItemData!;

        Assert.Equal([new Grant(prize.ItemType, prize.Amount, source, spent)], grants);
        Assert.Equal(prize.IsCustomization, Owned.HasItem(prize.NameKey));
        game.CollectReward().Run(0.3f);
        return prize;
    }

    /// <summary>
    /// Being a record, it compares by value, so whole lists of grants can be compared directly.
    /// </summary>
    public sealed record Grant(ItemType Type, int Amount, TransactionSource Source, ItemType Spent);
}
