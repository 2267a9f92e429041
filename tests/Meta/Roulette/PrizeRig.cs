using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.UI;
using Pelk.Orlimo.Screens.Rewards;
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
            if (item.IsCustomization)
                grants.Add(new(item.ItemType, item.Amount, source, spent));
        };
        inventory.CurrencyValues.OnCurrencyTransaction += change =>
        {
            var (type, _, amount, source, spent) = change;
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
        var grants = WatchGrants();
        game.WaitForControl("Collect");
        var pointer = game.Object("pointer").Position;
        var slot = Slots(game).MinBy(slot => Vector2.Distance(slot.rectTransform.Position, pointer))!;
        var prize = slot.ItemData!;

        Assert.Equal([new Grant(prize.ItemType, prize.Amount, source, spent)], grants);
        Assert.Equal(prize.IsCustomization || source == TransactionSource.roulette_bonus, Shown(slot).IsMarkedWon);
        Assert.Equal(prize.IsCustomization, Owned.HasItem(prize.NameKey));
        Assert.True(game.Find<RewardWindow>().HeaderText.Object.IsActive);
        game.CollectReward().Run(0.3f);
        return prize;
    }

    /// <summary>What a slot shows: its icon, its amount when it is a currency, and whether it is greyed and ticked.</summary>
    public static (Sprite? Icon, string? Amount, bool IsMarkedWon) Shown(RouletteItem slot)
    {
        ItemDataView view = new ItemDataView?[] { slot.skinView, slot.currencyView }.Single(view => view!.Object.IsActive)!;
        bool isGreyed = view.Icon.Color != Color.White;
        Assert.Equal(isGreyed, view.UnavailableGraphic!.Alpha > 0);
        return (view.Icon.Sprite, (view as CurrencyItemDataView)?.Text.Text, isGreyed);
    }

    /// <summary>Steps until the condition holds, and gives how far the wheel turned in each of those frames.</summary>
    public static List<float> Turns(HeadlessGame game, SceneObject wheel, Func<bool> until)
    {
        List<float> turns = [];
        float last = wheel.LocalRotation;
        game.WaitUntil(() =>
        {
            float turn = Angle.Normalize(wheel.LocalRotation - last);
            turns.Add(turn > 180 ? turn - 360 : turn);
            last = wheel.LocalRotation;
            return until();
        });
        return turns;
    }

    public sealed record Grant(ItemType Type, int Amount, TransactionSource Source, ItemType Spent);
}
