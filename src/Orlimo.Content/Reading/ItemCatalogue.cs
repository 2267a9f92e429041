/*
 * Turns the entries of config/items.json into the ItemData list of an ItemHolder. Load reads the
 * file through ContentJson, maps each entry with ToItem and then refuses a key that occurs twice.
 * ToItem looks up the item's name in the engine's string tables and gathers its sprites, so
 * Engine.Current has to hold its assets before Load is called.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>Makes the item definitions from config/items.json.</summary>
internal static class ItemCatalogue
{
    private const string FileName = "config/items.json";

    public static ItemHolder Load()
    {
        // ToList runs ToItem over the whole file here, so a missing name is reported before a
        // doubled key.
        var items = ContentJson.Read<Entry[]>(FileName).Select(ToItem).ToList();
        if (items.CountBy(item => item.NameKey).FirstOrDefault(group => group.Value > 1).Key is { } doubled)
            throw ContentException.In(FileName, $"\"{doubled}\" is defined twice");

        return new ItemHolder { itemDataCollection = items };
    }

    private static ItemData ToItem(Entry entry)
    {
        // A skin or cap has a name of its own, while other types share one per type: a Skin with
        // the key "fox" needs item_fox, and an entry of type Hard needs currency_hard.
        string nameKey = entry.Type is ItemType.Skin or ItemType.Cap
            ? $"item_{entry.Key}"
            : $"currency_{entry.Type}".ToLowerInvariant();
#pragma warning disable PK0001 // content is read as templates are built, before any scene or scope holds it
        if (Engine.Current.Assets.StringTables.FirstOrDefault(table => !table.Entries.ContainsKey(nameKey)) is { } lacking)
            throw ContentException.In(FileName, $"\"{entry.Key}\" has no name \"{nameKey}\" in strings/{lacking.Locale}");

        // Parts wins if an entry has both Parts and Worn; with neither, the item gets an empty
        // array, not null.
        Sprite[] sprites = entry.Parts is { } folder
            ? Engine.Current.Assets.SpritesIn(folder)
#pragma warning restore PK0001
            : entry.Worn is { } worn ? [worn] : [];
        return new ItemData
        {
            NameKey = entry.Key,
            ItemType = entry.Type,
            rareType = entry.Rarity,
            IsRoomReward = entry.RoomReward,
            Amount = entry.Amount,
            PrettyNameKey = nameKey,
            SpriteIcon = entry.Icon,
            Sprites = sprites,
            Texture2D = entry.Parts is null ? null : new SpriteSet(sprites),
        };
    }

    /// <summary>
    /// A skin names the folder of its <paramref name="Parts"/>, a cap the picture that is <paramref name="Worn"/>. A
    /// <paramref name="RoomReward"/> is given by the repair of a room and by nothing else.
    /// </summary>
    internal sealed record Entry(
        string Key,
        ItemType Type,
        Sprite Icon,
        RareType Rarity = RareType.None,
        int Amount = 1,
        string? Parts = null,
        Sprite? Worn = null,
        bool RoomReward = false);
}
