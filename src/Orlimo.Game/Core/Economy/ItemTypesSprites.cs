using System.Diagnostics.CodeAnalysis;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>The picture of a reward that is a bare amount of an item type.</summary>
public sealed class ItemTypesSprites
{
    public required IReadOnlyList<ItemTypeSpritePair> itemTypeSpritePairs { get; init; }

    /// <summary>Of several pairs for a type, the last counts.</summary>
    public bool TryGetSprite(ItemType itemType, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = itemTypeSpritePairs.LastOrDefault(pair => pair.ItemType == itemType)?.Sprite;
        return sprite is not null;
    }

    public sealed record ItemTypeSpritePair(ItemType ItemType, Sprite Sprite);
}
