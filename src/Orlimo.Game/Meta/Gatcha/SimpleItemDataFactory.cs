/*
 * Draws prizes from the pool that the base class chose, cutting the range of each draw by the
 * chances already drawn. Initialize looks once for common skins that the player lacks, and the
 * answer steers both the best prize and the draws. Without such a skin, a skin drop is paid out as
 * the default drop.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Never repeats a prize, and puts a skin that the player lacks in the place of one they own.</summary>
public sealed class SimpleItemDataFactory : PoolItemDataFactory
{
    private decimal accumulatedChance;
    private bool _isAnySkinAvailable;

    public override void Initialize(GatchaWindow window)
    {
        // Comes first because SkinDrop searches the set built here. That set holds copies, so the
        // swap below leaves the config as it was.
        base.Initialize(window);
        var record = window.InventoryLocalData;
        var availableSkins = window.ItemHolder.GetItemsByType(ItemType.Skin)
            .Where(skin => skin is { rareType: RareType.Common, IsRoomReward: false } && !record.HasItem(skin.NameKey))
            .ToList();

        _isAnySkinAvailable = availableSkins.Count > 0;
        if (_isAnySkinAvailable && SkinDrop is { } drop && record.HasItem(drop.Data.NameKey))
            drop.Data = availableSkins.Random();
    }

    public override ItemData GetBestPrize() => _isAnySkinAvailable ? base.GetBestPrize() : DefaultDrop;

    public override ItemData GetItemData()
    {
        // With chances 0.5, 0.3 and 0.2, winning the first leaves a range of 0.5, which the other
        // two fill.
        if (Draw(1 - accumulatedChance) is not { } drop)
            return DefaultDrop;

        accumulatedChance += drop.Chance;
        if (drop.Type == ItemType.Skin && !_isAnySkinAvailable)
            return DefaultDrop;

        UsedDrop.Add(drop);
        return drop.Data;
    }
}
