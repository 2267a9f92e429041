using System.Collections.Concurrent;
using Pelk.Platform.Localisation;

namespace Pelk.Platform;

/// <summary>The pictures, sounds and texts of a content folder, read on first use. Runs may share one.</summary>
public sealed class AssetLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new();
    private readonly ConcurrentDictionary<string, AudioClip> _clips = new();
    private readonly Lazy<IReadOnlyList<StringTable>> _tables = new(() => StringTable.LoadAll(Path.Combine(folder, "strings")));

    public string Folder => folder;

    /// <summary>One table per language.</summary>
    public IReadOnlyList<StringTable> StringTables => _tables.Value;

    /// <param name="key">The path under art/ without its extension, such as "ui/coin".</param>
    public Sprite Sprite(string key) =>
        _sprites.GetOrAdd(key, static (key, self) => Graphics.Sprite.Load(key, self.Locate($"art/{key}.svg")), this);

    /// <param name="key">The path under sounds/ without its extension, such as "ui/click".</param>
    public AudioClip Clip(string key) =>
        _clips.GetOrAdd(key, static (key, self) => AudioClip.Load(key, self.Locate($"sounds/{key}.wav")), this);

    /// <summary>Every picture directly in a folder under art/, by name.</summary>
    public Sprite[] SpritesIn(string key)
    {
        string path = Path.Combine(folder, "art", key);
        if (!Directory.Exists(path))
            throw ContentException.Missing($"art/{key}");

        return [.. Directory.GetFiles(path, "*.svg")
            .Select(file => $"{key}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal)
            .Select(Sprite)];
    }

    private string Locate(string relativePath)
    {
        string path = Path.Combine(folder, relativePath);
        return File.Exists(path) ? path : throw ContentException.Missing(relativePath);
    }
}
