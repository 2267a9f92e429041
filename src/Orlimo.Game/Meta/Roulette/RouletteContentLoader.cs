using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Fills the wheel from the current pool, with reserved drops in place of the prizes that the player owns.</summary>
public sealed class RouletteContentLoader : Component
{
    [Inject] private readonly RouletteLocalData _rouletteRecord = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;

    private RouletteItemsMerchandiser merchandiser = null!;

    public required RouletteConfig Config { get; init; }
    public required Template<RouletteItem> ItemPrefab { get; init; }

    /// <summary>The turning part of the wheel.</summary>
    public required SceneObject content { get; init; }

    public required RouletteDropper dropper { get; init; }
    public RouletteContent? RouletteContent { get; private set; }

    /// <summary>A prize won in this period stays, greyed, so that the wheel does not change under the player's eyes.</summary>
    /// <remarks>The reserve is shuffled whenever the pool holds an owned prize, whether or not one is replaced.</remarks>
    public static List<RouletteDrop> ReplaceOwned(
        RoulettePool pool, RoulettePool reservedPool, InventoryLocalData inventory, RouletteLocalData wheels)
    {
        var owned = pool.DropSet.Where(drop => inventory.HasItem(drop.Data.NameKey)).ToList();
        if (owned is [])
            return [.. pool.DropSet];

        List<RouletteDrop> reserved = [.. reservedPool.DropSet];
        ArrayUtilities.Shuffle(reserved);
        string[] wonInPeriod = wheels.GetUsedItemsInSession();
        var stale = owned.FindAll(drop => !wonInPeriod.Contains(drop.Data.NameKey));
        if (stale is [] || reserved is [])
            return [.. pool.DropSet];

        return [.. pool.DropSet.Where(drop => !stale.Contains(drop)), .. stale.Select((_, i) => reserved[i % reserved.Count])];
    }

    public void Prepare()
    {
        merchandiser = new RouletteItemsMerchandiser(Config, ItemPrefab, content, _rouletteRecord, _inventoryRecord);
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

        var pool = Config.Pools[WrapPoolIndex(_rouletteRecord.LastRoulettePoolIndex, Config.Pools.Count)];
        var drops = ReplaceOwned(pool, Config.reservedPool, _inventoryRecord, _rouletteRecord);
        return new RouletteContent(drops, merchandiser.PlaceDrops(drops));
    }
}
