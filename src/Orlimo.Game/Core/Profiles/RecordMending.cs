using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// Reads a record whose file is JSON but does not read as a whole, value by value: a value that cannot be read takes the one
/// that a new profile holds in its place, or is left out where a new profile has none, and everything else is kept.
/// </summary>
internal static class RecordMending
{
    private static JsonSerializerOptions Options => RecordJson.Compact;

    /// <returns>None when the text is not a JSON object at all.</returns>
    public static T? TryRead<T>(string text, JsonNode? newProfile, List<string> unreadable)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }

        try
        {
            bool reads = root is JsonObject && TryMend(root, newProfile, typeof(T), "", unreadable);
            return reads ? root.Deserialize<T>(Options) : default;
        }
        catch (ArgumentException)
        {
            // A key given twice, which a whole read takes the last of, but a tree of the text cannot hold.
            return default;
        }
    }

    /// <summary>Mends what lies below the value; false when the value still does not read.</summary>
    private static bool TryMend(JsonNode? value, JsonNode? newProfile, Type type, string path, List<string> unreadable)
    {
        if (Reads(value, type))
            return true;

        var info = Options.GetTypeInfo(type);
        switch (info.Kind, value)
        {
            case (JsonTypeInfoKind.Object, JsonObject members):
                newProfile ??= info.CreateObject is { } create ? JsonSerializer.SerializeToNode(create(), type, Options) : null;
                foreach (var property in info.Properties.Where(property => members.ContainsKey(property.Name)))
                {
                    string at = Join(path, property.Name);
                    if (!TryMend(members[property.Name], newProfile?[property.Name], property.PropertyType, at, unreadable))
                        Replace(members, property.Name, newProfile?[property.Name], at, unreadable);
                }

                break;

            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                foreach (string key in entries.Select(entry => entry.Key).ToList())
                {
                    string at = Join(path, key);
                    bool mended = TryMend(entries[key], newProfile?[key], info.ElementType!, at, unreadable);
                    if (!mended || !Reads(new JsonObject { [key] = entries[key]?.DeepClone() }, type))
                        Replace(entries, key, newProfile?[key], at, unreadable);
                }

                break;

            case (JsonTypeInfoKind.Enumerable, JsonArray elements):
                var unread = elements.Where(element => !Reads(new JsonArray(element?.DeepClone()), type)).ToList();
                foreach (var element in unread)
                    elements.Remove(element);
                if (unread.Count > 0)
                    unreadable.Add(path);
                break;
        }

        return Reads(value, type);
    }

    private static void Replace(JsonObject owner, string key, JsonNode? newProfile, string path, List<string> unreadable)
    {
        unreadable.Add(path);
        if (newProfile is null)
            owner.Remove(key);
        else
            owner[key] = newProfile.DeepClone();
    }

    private static bool Reads(JsonNode? value, Type type)
    {
        try
        {
            value.Deserialize(type, Options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Join(string path, string key) => path.Length == 0 ? key : $"{path}.{key}";
}
