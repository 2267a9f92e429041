using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>The icons of the item types, which the sprite table keeps under each type's name.</summary>
public static class CurrencySprites
{
    public const string FileName = "config/sprites.json";

    /// <summary>
    /// Every key of the table must be the name of an item type, as it is written in the code, and be given once: the table's
    /// own lookup would fail on the first use of a doubled key.
    /// </summary>
    public static ItemTypesSprites From(SpriteHolder table)
    {
        if (table.SpriteDataCollection.CountBy(data => data.KeyName).FirstOrDefault(key => key.Value > 1).Key is { } doubled)
            throw new ContentException($"{FileName}: \"{doubled}\" is given twice");

        return new ItemTypesSprites
        {
            itemTypeSpritePairs =
            [
                .. table.SpriteDataCollection
                    .Select(data => new ItemTypesSprites.ItemTypeSpritePair(TypeOf(data.KeyName), data.Sprite)),
            ],
        };
    }

    private static ItemType TypeOf(string key) =>
        Enum.GetNames<ItemType>().Contains(key, StringComparer.Ordinal)
            ? Enum.Parse<ItemType>(key)
            : throw new ContentException(
                $"{FileName}: \"{key}\" names no item type; the keys are {string.Join(", ", Enum.GetNames<ItemType>())}");
}
