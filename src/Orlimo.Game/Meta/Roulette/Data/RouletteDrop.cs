using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Roulette.UI;

namespace Pelk.Orlimo.Meta.Roulette.Data;

/// <summary>A prize of a pool, and where it was last placed on the wheel.</summary>
public sealed class RouletteDrop
{
    public required ItemData Data { get; set; }

    /// <summary>In percent. The bonus roulette has a table of its own instead.</summary>
    public float Chance { get; init; }

    public float Angle { get; private set; }

    /// <summary>Null unless the drop is on a wheel right now.</summary>
    public RouletteItem? RouletteItem { get => field.Exists() ? field : null; private set; }

    public ItemType Type => Data.ItemType;

    public void SetParameters(float angle, RouletteItem item) => (Angle, RouletteItem) = (angle, item);
}
