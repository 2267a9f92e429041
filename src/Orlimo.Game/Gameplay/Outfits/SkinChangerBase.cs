/*
 * Routes the wearing of a skin item through ChangeSkin, so that subclasses implement just one
 * method.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Outfits;

public abstract class SkinChangerBase() : OutfitChanger(ItemType.Skin)
{
    /// <summary>Shows a skin without equipping it.</summary>
    public abstract void ChangeSkin(ItemData skin);

    protected sealed override void Wear(ItemData item) => ChangeSkin(item);
}
