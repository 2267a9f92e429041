using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Puts the equipped cap on a level's ragdoll.</summary>
public sealed class GameCharacterHatChanger : HatChangerBase
{
    public CustomAnchors? CustomAnchors { get; init; }
    public required Hat GameplayHat { get; init; }

    public override void ChangeHat(ItemData cap)
    {
        RemoveHat();
        if (CustomAnchors is null || !GameplayHat.Exists())
            return;

        if (CustomAnchors.GetAnchorByKey(cap.NameKey) is not SpriteRendCustomizedAnchor anchor)
        {
            Log.Error("Anchor is missing!");
            return;
        }

        anchor.Object.SetActive(false);
        bool isEmpty = cap.NameKey.Contains(GameHelper.StringConstants.EMPTY, StringComparison.OrdinalIgnoreCase);
        GameplayHat.SpriteRenderer.Sprite = isEmpty ? null : cap.Sprites[0];

        // Its collider takes the shape of the new picture when it enters the world.
        GameplayHat.Object.SetActive(!isEmpty);
    }

    public override void RemoveHat()
    {
        if (GameplayHat.Exists())
            GameplayHat.Object.SetActive(false);
    }

    // Not at creation, when the anchors may not be there yet.
    protected override void OnCreate() { }

    protected override void OnStart() => FollowEquipped();
}
