using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Keeps every prize at its own chance, so that the share of those already won goes to the default drop.</summary>
public sealed class RandomItemDataFactory : PoolItemDataFactory
{
    public override ItemData GetItemData()
    {
        if (Draw(range: 1) is not { } drop)
            return DefaultDrop;

        UsedDrop.Add(drop);
        return drop.Data;
    }
}
