/*
 * Finds a sound by key; an unknown key gives null, and a known one may still have a null clip.
 */
namespace Pelk.Orlimo.Core.Sounds;

public sealed record SoundData(string SoundKey, AudioClip? AudioClip);

/// <summary>The sounds of the menus and windows, by key.</summary>
public sealed class SoundDataDefinition
{
    public required IReadOnlyList<SoundData> SoundDataCollection { get; init; }

    /// <summary>
    /// Built on first use and kept; a duplicate SoundKey makes ToDictionary throw.
    /// </summary>
    public IReadOnlyDictionary<string, SoundData> SoundDataDict =>
        field ??= SoundDataCollection.ToDictionary(data => data.SoundKey);

    public SoundData? GetSoundDataByKey(string key) => SoundDataDict.GetValueOrDefault(key);
}
