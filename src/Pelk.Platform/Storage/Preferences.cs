/*
 * Keeps all values in one immutable sorted dictionary, read from a JSON file at construction.
 * Getters look only at memory, and numbers are held as invariant-culture text. Each change builds
 * a new dictionary and passes it to Store, which swaps the field and queues a write of the whole
 * set.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Json;

namespace Pelk.Platform.Storage;

/// <summary>A small key-value store that outlives the run. Changes are serialised and written off the main thread.</summary>
public sealed class Preferences(string path, BackgroundWriter writer)
{
    private ImmutableSortedDictionary<string, string> _values = Read(path);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and text that does not parse as an int both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value) => Store(_values.SetItem(key, value));

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => Store(_values.Remove(key));

    public void DeleteAll() => Store(_values.Clear());

    private static ImmutableSortedDictionary<string, string> Read(string path)
    {
        var none = ImmutableSortedDictionary.Create<string, string>(StringComparer.Ordinal);
        try
        {
            var stored = File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                : null;
            // JSON may hold null values, which the getters do not expect, so those entries are
            // dropped.
            return stored is null ? none : none.AddRange(stored.Where(entry => entry.Value is not null));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences in {path} could not be read and start empty: {exception.Message}");
            return none;
        }
    }

    private void Store(ImmutableSortedDictionary<string, string> values)
    {
        // This compares references: setting an equal value or removing an absent key returns the
        // same instance, so nothing is written.
        if (values == _values)
            return;

        _values = values;
        // The lambda captures this immutable snapshot, so later changes cannot alter it during
        // serialisation.
        writer.Write(path, () => JsonSerializer.Serialize(values));
    }
}
