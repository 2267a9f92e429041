namespace Pelk.Orlimo.Meta.Shop;

public enum TransitionType
{
    Shop = 0,
    Roulette = 1,
}

/// <summary>One page in the rotation of the shop between levels.</summary>
public sealed class TransitionContainer
{
    public TransitionType Type { get; init; }
    public required Template<ShopContentBase> prefab { get; init; }
    public bool Available { get; set; } = true;

    /// <summary>The least level index, within the pack, at which the page may be chosen.</summary>
    public int RequiredLevel { get; init; }
}
