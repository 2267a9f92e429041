using Pelk.Orlimo.Content.Reading;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// Every key of the sprite table is the name of an item type, as it is written in the code, and is given once: the reward
/// popup finds a bare amount's icon under its type, and the table's own lookup would fail on a doubled key.
/// </summary>
public sealed class CurrencySpritesPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content) => FindFaults(content.SpriteHolder);

    public static IEnumerable<ContentFault> FindFaults(SpriteHolder table)
    {
        string types = string.Join(", ", Enum.GetNames<ItemType>());
        foreach (var (index, data) in table.SpriteDataCollection.Index())
        {
            string key = $"spriteDataCollection[{index}].keyName";
            if (!Enum.GetNames<ItemType>().Contains(data.KeyName, StringComparer.Ordinal))
                yield return new(CurrencySprites.FileName, key, $"\"{data.KeyName}\" names no item type; the types are {types}");
            else if (table.SpriteDataCollection.Take(index).Any(earlier => earlier.KeyName == data.KeyName))
                yield return new(CurrencySprites.FileName, key, $"\"{data.KeyName}\" is given twice");
        }
    }
}
