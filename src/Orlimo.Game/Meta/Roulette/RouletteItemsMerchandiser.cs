using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Sets the slot views round a wheel, marking those that the player has as unavailable.</summary>
public sealed class RouletteItemsMerchandiser(
    RouletteConfig config,
    Template<RouletteItem> itemPrefab,
    SceneObject content,
    RouletteLocalData rouletteLocalData,
    InventoryLocalData inventoryLocalData)
{
    private readonly List<RouletteItem> rouletteItems = [];

    /// <summary>A skin or cap is won once: not when the player owns it, nor when either wheel has paid it before.</summary>
    public static bool UserHasDrop(RouletteDrop drop, RouletteLocalData wheels, InventoryLocalData owned) =>
        wheels.IsUsedItem(drop.Data.NameKey) || owned.HasItem(drop.Data.NameKey);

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
            item.MarkAvailability(!UserHasDrop(drop, rouletteLocalData, inventoryLocalData));
            drop.SetParameters(angle, item);
            rouletteItems.Add(item);
            angle += config.SlotAngle;
        }
    }
}
