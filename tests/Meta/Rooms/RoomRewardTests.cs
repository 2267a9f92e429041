/*
 * Checks that the outfits handed out by rooms reach the player through no other source. One test
 * starts a game whose player owns all other customization items, then asks the wardrobe droppers,
 * the reward progress, the bonus wheel, the crates and the shop in turn for something to give. The
 * other searches the JSON content for the room reward keys. Both read those keys from the content
 * that is currently loaded, so a game has to be created before Catalogue is used.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Items;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>A room's skin and cap come from its repair alone, whatever else the player owns.</summary>
public sealed class RoomRewardTests
{
    private static ItemHolder Catalogue => GameContent.Current.ItemHolder;

    [Fact]
    public void WhenOnlyTheRoomsSetsAreLeftNoOtherPoolHandsOneOut()
    {
        using var game = TestGame.AtMainMenu(OwnEverythingButTheRoomsSets);
        // Proves the setup left something to leak: were the room outfits owned too, the checks
        // below would pass without testing anything.
        Assert.Equal(12, Catalogue.GetRoomRewardKeys().Count(key => !Owned.HasItem(key)));

        game.Tap("Skins").Run(0.5f);
        var droppers = game.Engine.Scenes.FindAll<WardrobeItemDropper>();
        Assert.NotEmpty(droppers);
        Assert.All(droppers, dropper => Assert.False(dropper.CanGetItem()));

        var progress = Service<PlayerRewardProgressData>();
        progress.SetNextTargetSkinReward();
        Assert.Null(progress.TargetReward);

        // Fill changes the list it is given, so the pools are copied drop by drop to keep the
        // loaded configuration as it was.
        var bonusWheel = GameContent.Current.Config<RouletteConfig>("bonus-roulette").Pools
            .Select(pool => pool.DropSet.Select(drop => new RouletteDrop { Data = drop.Data, Chance = drop.Chance }).ToList())
            .ToList();
        Assert.NotEmpty(bonusWheel);
        foreach (var drops in bonusWheel)
        {
            BonusRouletteDraw.Fill(drops, Catalogue, Owned.HasItem);
            // Assert.All also passes on an empty list, so the list is checked for drops first.
            // With the other outfits owned, Fill must have turned the outfit slots into currency.
            Assert.NotEmpty(drops);
            Assert.All(drops, drop => Assert.False(drop.Data.IsCustomization));
        }

        var crates = Service<ConcreteWindowManager>().Show<GatchaWindow>(WindowStage.MainStage)!;
        crates.Initialize();
        // Nine draws are only a sample of the crates, which is why the best prize is asked for
        // separately.
        Assert.DoesNotContain(Enumerable.Range(0, 9).Select(_ => crates.GetItemData()), IsRoomReward);
        Assert.False(IsRoomReward(crates.Object.Require<IItemDataFactory>().GetBestPrize()));
        Service<ConcreteWindowManager>().Close<GatchaWindow>();

        game.Tap("Back").WaitForControl("Settings");
        var lots = game.OpenShopPage<StandartShopContent>().Find<ShopContentBase>().Object.GetAllInChildren<ShopItemViewUI>();
        // The count keeps the next check from passing on a page that shows no lots.
        Assert.Equal(3, lots.Count);
        Assert.DoesNotContain(lots, lot => lot.ItemData!.IsCustomization);
    }

    [Fact]
    public void NoConfigurationOrOfferNamesARoomsSetButTheRooms()
    {
        using var game = TestGame.Empty();
        string folder = GameLauncher.Assets.Folder;
        // Only the top level of config is read, but backend is read with its subfolders. The two
        // excluded names are skipped in both.
        var files = Directory.GetFiles(Path.Combine(folder, "config"), "*.json")
            .Concat(Directory.GetFiles(Path.Combine(folder, "backend"), "*.json", SearchOption.AllDirectories))
            .Where(path => Path.GetFileName(path) is not ("items.json" or "rooms.json"));

        // The key is searched for with its quotes, so a longer key that merely starts the same way
        // does not count. Each hit becomes a sentence, which Assert.Empty prints when it fails.
        var named = files.SelectMany(path => Catalogue.GetRoomRewardKeys()
            .Where(key => File.ReadAllText(path).Contains($"\"{key}\"", StringComparison.Ordinal))
            .Select(key => $"{Path.GetFileName(path)} names {key}"));

        Assert.Empty(named);
    }

    private static bool IsRoomReward(ItemData item) => item.IsRoomReward;

    /// <summary>
    /// Runs as the setup step of the game, before the menu is used.
    /// </summary>
    private static void OwnEverythingButTheRoomsSets()
    {
        foreach (var item in Catalogue.itemDataCollection.Where(item => item is { IsCustomization: true, IsRoomReward: false }))
            Owned.AddItem(item.NameKey);
    }
}
