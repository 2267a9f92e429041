/*
 * Shows the cap's first sprite on the renderer; the empty-head key, a cap without sprites and
 * RemoveHat each leave it without a picture.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Puts caps on the menu character.</summary>
public sealed class AnimatedCharacterHatChanger : HatChangerBase
{
    public required SpriteRenderer Renderer { get; init; }

    public override void ChangeHat(ItemData cap) =>
        Renderer.Sprite = cap.NameKey == GameHelper.PREFS_KEYS.EMPTY_HEAD_CAP_NAME ? null : cap.Sprites.FirstOrDefault();

    public override void RemoveHat() => Renderer.Sprite = null;
}
