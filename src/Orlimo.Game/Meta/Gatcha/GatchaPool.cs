using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>The prizes behind the crates of one visit.</summary>
public sealed class GatchaPool
{
    public required IReadOnlyList<GatchaDrop> DropSet { get; init; }
}

public sealed class GatchaDrop
{
    public required ItemData Data { get; set; }

    /// <summary>A fraction of 1. It is a decimal so that 0.29 is 29 whole percent, not 28.</summary>
    public required decimal Chance { get; set; }

    public ItemType Type => Data.ItemType;
}
