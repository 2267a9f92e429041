using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Fills the wheel from the current pool, with reserved drops in place of the prizes that the player owns.</summary>
public sealed class RouletteContentLoader : Component
{
    private RouletteItemsMerchandiser merchandiser = null!;
    private RouletteLocalData rouletteLocalData = null!;

    public required RouletteConfig Config { get; init; }
    public required Template<RouletteItem> ItemPrefab { get; init; }

    /// <summary>The turning part of the wheel.</summary>
    public required SceneObject content { get; init; }

    public required RouletteDropper dropper { get; init; }
    public RouletteContent? RouletteContent { get; private set; }

    /// <summary>A prize won in this period stays, greyed, so that the wheel does not change under the player's eyes.</summary>
    /// <remarks>The reserve is shuffled whenever the pool holds an owned prize, whether or not one is replaced.</remarks>
    public static List<RouletteDrop> ReplaceOwned(RoulettePool pool, RoulettePool reservedPool)
    {
#pragma warning disable PK0001 // save records are fetched by their class
        var inventory = Profile.Require<InventoryLocalData>();
#pragma warning restore PK0001
        var owned = pool.DropSet.Where(drop => inventory.HasItem(drop.Data.NameKey)).ToList();
        if (owned is [])
            return [.. pool.DropSet];

        List<RouletteDrop> reserved = [.. reservedPool.DropSet];
        ArrayUtilities.Shuffle(reserved);
#pragma warning disable PK0001 // save records are fetched by their class
        string[] wonInPeriod = Profile.Require<RouletteLocalData>().GetUsedItemsInSession();
#pragma warning restore PK0001
        var stale = owned.FindAll(drop => !wonInPeriod.Contains(drop.Data.NameKey));
        if (stale is [] || reserved is [])
            return [.. pool.DropSet];

        return [.. pool.DropSet.Where(drop => !stale.Contains(drop)), .. stale.Select((_, i) => reserved[i % reserved.Count])];
    }

    public void Prepare()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        rouletteLocalData = Profile.Require<RouletteLocalData>();
#pragma warning restore PK0001
        merchandiser = new RouletteItemsMerchandiser(Config, ItemPrefab, content);
        UpdateContents();
    }

    public void UpdateContents()
    {
        RouletteContent = BuildContent();
        dropper.SetCurrentContent(RouletteContent);
    }

    /// <summary>The pool that a stored index names. The record may come from a version with more pools, or be damaged.</summary>
    public static int WrapPoolIndex(int storedIndex, int poolsCount) => Math.Max(storedIndex, 0) % poolsCount;

    private RouletteContent BuildContent()
    {
        if (Config.Pools.Count == 0)
            return new RouletteContent(Config.reservedPool.DropSet, []);

        var pool = Config.Pools[WrapPoolIndex(rouletteLocalData.LastRoulettePoolIndex, Config.Pools.Count)];
        var drops = ReplaceOwned(pool, Config.reservedPool);
        return new RouletteContent(drops, merchandiser.PlaceDrops(drops));
    }
}
