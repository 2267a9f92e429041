using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Meta.Roulette.Data;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>How the bonus wheel is filled, and how its chances shift from spin to spin.</summary>
public static class BonusRouletteDraw
{
    /// <summary>The spin number of the first free spin ever, which is for a cap.</summary>
    public const int FirstFreeSpin = -2;

    /// <summary>The spin number of the first ad spin ever, which is for a skin.</summary>
    public const int FirstAdSpin = -1;

    private static readonly string[] FillerKeys = ["money_250", "crystal_15"];

    /// <summary>
    /// Gives each cap and skin slot a common one that the player lacks, or a currency when none is left. A room's reward is
    /// left to its room.
    /// </summary>
    public static void Fill(IReadOnlyList<RouletteDrop> drops, ItemHolder catalogue, Func<string, bool> isOwned)
    {
        var candidates = catalogue.itemDataCollection
            .Where(item => item is { IsCustomization: true, rareType: RareType.Common, IsRoomReward: false })
            .Where(item => !isOwned(item.NameKey))
            .ToList();
        foreach (var (index, drop) in drops.Index().Where(slot => !slot.Item.Data.IsCurrency))
        {
            var ofType = candidates.FindAll(item => item.ItemType == drop.Type);
            drop.Data = ofType is [] ? catalogue.ItemDataDict[FillerKeys[index % FillerKeys.Length]] : ofType.Random();
            candidates.Remove(drop.Data);
        }
    }

    public static float GetDropChanceForItemType(ItemType itemType, int spinNumber)
    {
        (float Resource, float Cap, float Skin, float Other) chances = spinNumber switch
        {
            FirstFreeSpin => (0, 1, 0, 0),
            FirstAdSpin => (0, 0, 1, 0),
            0 => (0.5f, 0, 0, 0),
            1 => (0.5f, 0.25f, 0, 0),
            2 => (0.5f, 0.5f, 0, 0.5f),
            3 => (0.75f, 0.75f, 0.25f, 0.75f),
            _ => (1, 1, 1, 1),
        };
        return itemType switch
        {
            ItemType.Soft or ItemType.Hard or ItemType.Key or ItemType.Hammer or ItemType.GatchaKey => chances.Resource,
            ItemType.Cap => chances.Cap,
            ItemType.Skin => chances.Skin,
            _ => chances.Other,
        };
    }

    /// <summary>The first free slot from the one at which the running sum of the chances reaches the roll.</summary>
    public static RouletteDrop? Walk(
        IReadOnlyList<RouletteDrop> drops, int spinNumber, float roll, Func<RouletteDrop, bool> isFree)
    {
        float sum = 0;
        return drops.FirstOrDefault(drop => roll <= (sum += GetDropChanceForItemType(drop.Type, spinNumber)) && isFree(drop));
    }
}
