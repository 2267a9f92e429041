/*
 * Finds a character by its name key in a dictionary built at construction; an unknown key is
 * logged and gives null.
 */
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Gameplay.Outfits;

public sealed record CharacterData(string NameKey, RagdollType RagdollType, SpriteSet? SkinTexture = null);

/// <summary>The characters that levels may name.</summary>
public sealed class CharactersDataHolder(IReadOnlyList<CharacterData> characterData)
{
    /// <summary>
    /// Name keys must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, CharacterData> _characterDataDict = characterData.ToDictionary(data => data.NameKey);

    public CharacterData? GetCharacterDataByNameKey(string key)
    {
        if (!_characterDataDict.TryGetValue(key, out var data))
            Log.Error($"Cannot find character data by name {key}! Return NULL!");
        return data;
    }
}
