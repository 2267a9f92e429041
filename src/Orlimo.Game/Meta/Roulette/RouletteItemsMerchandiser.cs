using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Sets the slot views round a wheel.</summary>
public sealed class RouletteItemsMerchandiser(RouletteConfig config, Template<RouletteItem> itemPrefab, SceneObject content)
{
    private readonly List<RouletteItem> rouletteItems = [];

    /// <summary>A skin or cap is won once: not when the player owns it, nor when either wheel has paid it before.</summary>
    public static bool UserHasDrop(RouletteDrop drop) =>
#pragma warning disable PK0001 // save records are fetched by their class
        Profile.Require<RouletteLocalData>().IsUsedItem(drop.Data.NameKey)
        || Profile.Require<InventoryLocalData>().HasItem(drop.Data.NameKey);
#pragma warning restore PK0001

    /// <summary>Replaces the views placed before.</summary>
    public IReadOnlyList<RouletteItem> PlaceDrops(IEnumerable<RouletteDrop> drops)
    {
        ClearItems();
        CreateItems(drops);
        return [.. rouletteItems];
    }

    private void ClearItems()
    {
        rouletteItems.ForEach(item => item.Object.Destroy());
        rouletteItems.Clear();
    }

    private void CreateItems(IEnumerable<RouletteDrop> drops)
    {
        float angle = config.angleOffset;
        foreach (var drop in drops)
        {
            var item = itemPrefab.Instantiate(content);
            item.Object.LocalRotation = angle;
            item.SetItem(drop.Data);
            item.MarkAvailability(!UserHasDrop(drop));
            drop.SetParameters(angle, item);
            rouletteItems.Add(item);
            angle += config.SlotAngle;
        }
    }
}
