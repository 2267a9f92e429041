namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Holds the costume of a character that the player does not dress.</summary>
public sealed class RagdollSkinChanger : Component
{
    public required SpriteSet Skin { get; init; }
}
