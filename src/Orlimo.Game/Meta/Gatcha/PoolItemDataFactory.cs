using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Takes the next pool in turn for each window, and draws its drops by their chances.</summary>
public abstract class PoolItemDataFactory : Component, IItemDataFactory
{
    protected List<GatchaDrop> CurrentDropSet { get; private set; } = [];
    protected HashSet<GatchaDrop> UsedDrop { get; } = [];
    protected ItemData DefaultDrop { get; private set; } = null!;
    protected GatchaDrop? SkinDrop => CurrentDropSet.Find(drop => drop.Type == ItemType.Skin);

    public virtual void Initialize(GatchaWindow window)
    {
        var pools = window.Config.Pools;

        // The record may come from a version with more pools.
        int currentIndex = Math.Max(window.GatchaLocalData.LastPoolIndex, 0) % pools.Count;
        CurrentDropSet =
            [.. pools[currentIndex].DropSet.Select(drop => new GatchaDrop { Data = drop.Data, Chance = drop.Chance })];
        DefaultDrop = window.Config.defaultDrop;
        window.GatchaLocalData.SetLastPoolIndex((currentIndex + 1) % pools.Count);
    }

    public abstract ItemData GetItemData();

    public virtual ItemData GetBestPrize() => SkinDrop?.Data ?? DefaultDrop;

    /// <summary>Draws among the unused drops; null when their chances leave the number drawn uncovered.</summary>
    /// <param name="range">The fraction of 1 that the number is drawn from.</param>
    protected GatchaDrop? Draw(decimal range)
    {
        int number = Rng.Range(0, WholePercent(range)), sum = 0;
        return CurrentDropSet.Except(UsedDrop).FirstOrDefault(drop => (sum += WholePercent(drop.Chance)) > number);
    }

    private static int WholePercent(decimal fraction) => (int)(fraction * 100);
}
