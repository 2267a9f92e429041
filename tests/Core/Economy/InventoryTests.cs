/*
 * Checks how the inventory divides items between the wallet and the list of owned things, what its
 * events report, and which items it offers as new. Each test first calls Start, which puts an
 * Inventory and the giver of start values on one scene object and steps the game, and then works
 * through the public calls. Stored state is reached through the current run's records, so a
 * restart can show what was kept.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

public sealed class InventoryTests
{
    /// <summary>
    /// The sum is clamped on top at int.MaxValue for both report and store, but below zero only for
    /// the store: 1 - 3 is reported as -2 and kept as 0. Null stands for a currency never set;
    /// taking 30 from it reports 0, not -30.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150, 150)]
    [InlineData(int.MaxValue - 1, 50, int.MaxValue, int.MaxValue)]
    [InlineData(1, -3, -2, 0)]
    [InlineData(null, -30, 0, 0)]
    public void TheWalletReportsTheComputedTotalAndStoresItClamped(int? before, int change, int reported, int stored)
    {
        using var game = TestGame.WithProfile();
        var wallet = Start(game).CurrencyValues;
        if (before is { } amount)
            Owned.SetValue(ItemType.Hard, amount);
        List<CurrencyTransaction> transactions = [];
        List<int> totals = [];
        wallet.OnCurrencyTransaction += transactions.Add;
        wallet.OnCurrencyUpdated += totals.Add;

        // Both calls take a positive amount, and the transaction then carries the signed change.
        if (change > 0)
            wallet.AddCurrencyByType(ItemType.Hard, change, TransactionSource.shop, ItemType.None);
        else
            wallet.RemoveCurrencyByType(ItemType.Hard, -change, TransactionSource.shop);

        Assert.Equal([new(ItemType.Hard, reported, change, TransactionSource.shop, ItemType.None)], transactions);
        Assert.Equal([reported], totals);
        Assert.Equal(stored, wallet.GetCurrencyValueByType(ItemType.Hard));
    }

    [Fact]
    public void CurrenciesGoToTheWalletAndOutfitsAreOwnedOnce()
    {
        using var game = TestGame.WithProfile().AllowError("ItemHolder not have definition for item with key nothing!");
        var inventory = Start(game);
        List<string> changes = [];
        inventory.OnItemAdded += (item, source, spent) => changes.Add($"+{item.NameKey} {source} {spent}");
        inventory.OnItemRemoved += (item, source) => changes.Add($"-{item.NameKey} {source}");

        // Covers a currency, a new skin, the same skin again and an unknown key. The unknown key
        // must only log the allowed error; it raises no event and does not stop the loop.
        foreach (string key in (string[])["soft_50", "skin_chef", "skin_chef", "nothing"])
            inventory.AddItem(key, TransactionSource.gacha, ItemType.Ad);

        Assert.Equal(2550, inventory.CurrencyValues.GetCurrencyValueByType(ItemType.Soft));
        // The repeated skin raises a second event but leaves a single entry, and the currency item
        // does not appear among the owned ones.
        Assert.Equal(["item_default_skin", "empty_head_cap", "skin_chef"], inventory.AllPlayerItems.Select(item => item.NameKey));
        Assert.Single(game.Errors);

        inventory.RemoveItem("skin_chef", TransactionSource.cheat);
        Assert.False(inventory.IsPlayerHasItem("skin_chef") || inventory.IsItemExists("skin_chef"));
        Assert.Equal(["+soft_50 gacha Ad", "+skin_chef gacha Ad", "+skin_chef gacha Ad", "-skin_chef cheat"], changes);
    }

    // Gacha keys and ads are kept in the wallet, but are not currencies that the screens show and hand out as such.
    [Theory]
    [InlineData(ItemType.Hammer, true, true)]
    [InlineData(ItemType.GatchaKey, true, false)]
    [InlineData(ItemType.Ad, true, false)]
    [InlineData(ItemType.Cap, false, false)]
    [InlineData(ItemType.None, false, false)]
    public void TheWalletKeepsEveryTypeButTheOwnedOnesAndOnlyFourAreCurrencies(ItemType type, bool isKept, bool isCurrency)
    {
        using var game = TestGame.WithProfile();
        var inventory = Start(game);
        // Made by hand with a key that is not from the catalogue, so that only its type can decide
        // where it goes.
        var item = new ItemData { NameKey = "by_hand", ItemType = type, Amount = 2 };

        inventory.AddItem(item, TransactionSource.cheat, ItemType.None);

        // An item ends up in exactly one place: the wallet gains its amount of 2, or the item
        // itself joins the owned list and the wallet shows 0.
        Assert.Equal(isKept ? 2 : 0, inventory.CurrencyValues.GetCurrencyValueByType(type));
        Assert.Equal(!isKept, inventory.AllPlayerItems.Contains(item));
        Assert.Equal(isCurrency, item.IsCurrency);
    }

    [Fact]
    public void TheQueryForNewItemsLeavesOutTheOwnedAndTheExcluded()
    {
        using var game = TestGame.WithProfile();
        var inventory = Start(game);
        inventory.AddItem("skin_robot", TransactionSource.gacha, ItemType.None);

        var found = inventory
            .GetItemsByExcludingTypeAndNamesThatNotInInventory(ItemType.Skin, 3, ["skin_knight"], [RareType.Common]);

        // The robot is owned and the knight is excluded by name, so neither may appear. Sorting
        // takes the order of the result out of the test.
        Assert.Equal(["skin_astronaut", "skin_superhero"], found.Select(item => item.NameKey).Order());
    }

    [Fact]
    public void TheProgressRewardOffersEveryCommonSkinButTheRoomsOnceAndThenNothing()
    {
        using var game = TestGame.WithProfile();
        var inventory = Start(game);
        var injector = new Injector();
        injector.Bind(inventory);
        injector.Bind(inventory.ItemHolder);
        // The skins the reward may draw from: those that are neither epic nor room rewards.
        var skins = inventory.ItemHolder.GetItemsByType(ItemType.Skin)
            .Where(skin => skin is { rareType: not RareType.Epic, IsRoomReward: false })
            .ToList();
        var reward = new PlayerRewardProgressData();
        List<ItemData> offered = [];

        reward.Init(injector);
        // The player already owns one of these skins, so there is one round fewer than skins. Each
        // offer must be added before the next is asked for, because only what is owned drops out
        // of the draw.
        for (int missing = skins.Count - 1; missing > 0; missing--)
        {
            offered.Add(reward.TargetReward!);
            inventory.AddItem(reward.TargetReward!, TransactionSource.level_reward, ItemType.None);
            reward.SetNextTargetSkinReward();
        }

        Assert.Null(reward.TargetReward);
        // Compared as sets: together with the starting skin, the rounds must have handed out the
        // whole pool, with no skin left over.
        Assert.Equal(skins.ToHashSet(), inventory.GetPlayerItemsByType(ItemType.Skin).ToHashSet());

        // Drawn by chance, not taken in the catalogue's order.
        Assert.NotEqual(skins.Where(offered.Contains), offered);
    }

    [Fact]
    public void TheStartValuesAreGivenOnTheFirstLaunchOnly()
    {
        using var game = TestGame.WithProfile();
        Assert.Equal(5, Start(game, startGems: 5).CurrencyValues.GetCurrencyValueByType(ItemType.Hard));

        game.Restart();
        // The same 5 gems are on offer again after the restart; a second grant would make it 10.
        Assert.Equal(5, Start(game.LoadProfile(), startGems: 5).CurrencyValues.GetCurrencyValueByType(ItemType.Hard));
    }

    /// <summary>
    /// Without gems the list of start values is empty, so the amounts come from the profile alone.
    /// The step runs before the inventory is returned, so the components have had their first frame
    /// when a test uses it.
    /// </summary>
    private static Inventory Start(TestGame game, int startGems = 0)
    {
        var inventory = WithRecords(new Inventory { ItemHolder = GameContent.Current.ItemHolder });
        game.Add(new SceneObject("Inventory").With(inventory, WithRecords(new PlayerFirstLaunchBasicValuesAppender
        {
            Inventory = inventory,
            StartValuesToAdd = startGems > 0 ? [new(ItemType.Hard, startGems)] : [],
        })));
        game.Step();
        return inventory;
    }
}
