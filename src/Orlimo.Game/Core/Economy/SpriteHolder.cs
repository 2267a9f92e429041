using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Economy;

public sealed record SpriteData(string KeyName, Sprite Sprite);

/// <summary>Sprites by key.</summary>
public sealed class SpriteHolder : IInjectable
{
    public required IReadOnlyList<SpriteData> SpriteDataCollection { get; init; }

    public IReadOnlyDictionary<string, SpriteData> SpritesDict =>
        field ??= SpriteDataCollection.ToDictionary(data => data.KeyName);

    public Sprite? GetSpriteByKey(string spriteKey) => SpritesDict.GetValueOrDefault(spriteKey)?.Sprite;

    /// <summary>A currency's icon, which is kept under the name of its item type.</summary>
    public Sprite? GetCurrencySprite(ItemType currencyType) => GetSpriteByKey(currencyType.ToString());
}
