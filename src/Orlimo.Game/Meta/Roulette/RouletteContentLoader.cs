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
    public RouletteContent? rouletteContent { get; private set; }

    /// <summary>A prize won in this period stays, greyed, so that the wheel does not change under the player's eyes.</summary>
    /// <remarks>The reserve is shuffled whenever the pool holds an owned prize, whether or not one is replaced.</remarks>
    public static List<RouletteDrop> ReplaceOwned(RoulettePool pool, RoulettePool reservedPool)
    {
        var inventory = Profile.Require<InventoryLocalData>();
        var owned = pool.DropSet.Where(drop => inventory.HasItem(drop.Data.NameKey)).ToList();
        if (owned is [])
            return [.. pool.DropSet];

        List<RouletteDrop> reserved = [.. reservedPool.DropSet];
        ArrayUtilities.Shuffle(reserved);
        string[] wonInPeriod = Profile.Require<RouletteLocalData>().GetUsedItemsInSession();
        var stale = owned.FindAll(drop => !wonInPeriod.Contains(drop.Data.NameKey));
        if (stale is [] || reserved is [])
            return [.. pool.DropSet];

        return [.. pool.DropSet.Where(drop => !stale.Contains(drop)), .. stale.Select((_, i) => reserved[i % reserved.Count])];
    }

    public void Prepare()
    {
        rouletteLocalData = Profile.Require<RouletteLocalData>();
        merchandiser = new RouletteItemsMerchandiser(Config, ItemPrefab, content);
        UpdateContents();
    }

    public void UpdateContents()
    {
        rouletteContent = BuildContent();
        dropper.SetCurrentContent(rouletteContent);
    }

    private RouletteContent BuildContent()
    {
        if (Config.Pools.ElementAtOrDefault(rouletteLocalData.LastRoulettePoolIndex) is not { } pool)
            return new RouletteContent(Config.reservedPool.DropSet, []);

        var drops = ReplaceOwned(pool, Config.reservedPool);
        return new RouletteContent(drops, merchandiser.PlaceDrops(drops));
    }
}
