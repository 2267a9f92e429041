/*
 * Loads the texts of each language from disk and looks them up by key. LoadAll makes one table per
 * subfolder, Load merges that folder's JSON files into one dictionary, and ReadFile parses a
 * single file. Malformed JSON or a repeated key ends the whole load with a ContentException that
 * names the file.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pelk.Platform.Localisation;

/// <summary>The texts of one language, gathered from the JSON files in the folder named by its two-letter code.</summary>
public sealed class StringTable(string locale, IReadOnlyDictionary<string, string> entries)
{
    /// <summary>
    /// Makes a key repeated within one file a JsonException; by default the later text would
    /// silently replace the earlier one.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    public string Locale => locale;
    public IReadOnlyDictionary<string, string> Entries => entries;

    public bool TryGet(string key, [NotNullWhen(true)] out string? text) => entries.TryGetValue(key, out text);

    /// <summary>
    /// Builds every table before returning. A missing folder gives an empty list.
    /// </summary>
    internal static IReadOnlyList<StringTable> LoadAll(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal).Select(Load)] : [];

    private static StringTable Load(string folder)
    {
        string locale = Path.GetFileName(folder);
        Dictionary<string, string> entries = [];
        // The fixed order decides which file a clash is blamed on: if a.json and b.json share a
        // key, the error names b.json.
        foreach (string file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            string name = $"strings/{locale}/{Path.GetFileName(file)}";
            foreach (var (key, text) in ReadFile(file, name))
            {
                if (!entries.TryAdd(key, text))
                    throw ContentException.In(name, $"\"{key}\" is also in another file of this language");
            }
        }

        return new StringTable(locale, entries);
    }

    private static Dictionary<string, string> ReadFile(string file, string name)
    {
        try
        {
            // A file that holds only the JSON literal null counts as empty.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file), Strict) ?? [];
        }
        catch (JsonException exception)
        {
            throw ContentException.In(name, exception.Message, exception);
        }
    }
}
