/*
 * Routes an equipped cap from Wear into ChangeHat, so wearing and previewing share one path.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Outfits;

public abstract class HatChangerBase() : OutfitChanger(ItemType.Cap)
{
    /// <summary>Shows a cap without equipping it.</summary>
    public abstract void ChangeHat(ItemData cap);

    public abstract void RemoveHat();

    protected sealed override void Wear(ItemData item) => ChangeHat(item);
}
