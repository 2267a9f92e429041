using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Dresses a level's ragdoll: each part under its object takes the skin's sprite of the same name.</summary>
public sealed class GameCharacterSkinChanger : SkinChangerBase
{
    public override void ChangeSkin(ItemData skin)
    {
        var parts = new SpriteSet(skin.Sprites);
        foreach (var child in Object.Children)
            child.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(parts.ApplyTo);
    }
}
