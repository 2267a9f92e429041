/*
 * Applies the skin's part set to the sprite renderers under this object, inactive ones included;
 * without a set the old look stays.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Dresses the menu character.</summary>
public sealed class AnimatedMenuCharacterSkinChanger : SkinChangerBase
{
    public override void ChangeSkin(ItemData skin)
    {
        if (skin.Texture2D is { } parts)
            Object.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(parts.ApplyTo);
    }
}
