/*
 * Marks places on a character by key; the two subclasses also look up their object's renderer, and
 * look again at each read until one is found.
 */
namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>A named place on a character.</summary>
public class CustomizationAnchor : Component
{
    public string AnchorKey { get; init; } = "";
}

public sealed class SpriteRendCustomizedAnchor : CustomizationAnchor
{
    public SpriteRenderer? SpriteRenderer => field ??= Object.Get<SpriteRenderer>();
}

public sealed class MeshRendCustomizationAnchor : CustomizationAnchor
{
    public Renderer? MeshRend => field ??= Object.Get<Renderer>();
}
