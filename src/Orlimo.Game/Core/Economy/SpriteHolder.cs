using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Economy;

public sealed record SpriteData(string KeyName, Sprite Sprite);

/// <summary>Sprites by key. A currency's icon is under the name of its item type.</summary>
public sealed class SpriteHolder : IInjectable
{
    public required IReadOnlyList<SpriteData> SpriteDataCollection { get; init; }

    public IReadOnlyDictionary<string, SpriteData> SpritesDict =>
        field ??= SpriteDataCollection.ToDictionary(data => data.KeyName);

    public Sprite? GetSpriteByKey(string spriteKey) => SpritesDict.GetValueOrDefault(spriteKey)?.Sprite;
}
