using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>The icons of the item types, which the sprite table keeps under each type's name.</summary>
public static class CurrencySprites
{
    public const string FileName = "config/sprites.json";

    /// <summary>Takes a table whose keys the content passes have checked.</summary>
    public static ItemTypesSprites From(SpriteHolder table) => new()
    {
        itemTypeSpritePairs =
        [
            .. table.SpriteDataCollection
                .Select(data => new ItemTypesSprites.ItemTypeSpritePair(Enum.Parse<ItemType>(data.KeyName), data.Sprite)),
        ],
    };
}
