/*
 * Holds the JSON options that Profile and RecordMending read and write records with. Metadata
 * comes from RecordJsonContext, changed by two modifiers: a null for a property is skipped, while
 * a null in a list or map throws the JsonException that sends Profile on to RecordMending.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The JSON form of the save records. Reading never leaves a null where the record's code expects none.</summary>
internal static class RecordJson
{
    public static JsonSerializerOptions Compact { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new InstantConverter() },
        TypeInfoResolver = RecordJsonContext.Default.WithAddedModifier(TreatNullAsMissing).WithAddedModifier(RefuseNullEntries),
    };

    /// <summary>
    /// Must stay below Compact, which it copies, since static initializers run in textual order.
    /// </summary>
    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true, NewLine = "\n" };

    private static void TreatNullAsMissing(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set)
                continue;

            property.Set = (owner, value) =>
            {
                // A skipped null keeps the value set at construction: "RepairDatas": null leaves
                // the new rooms in place.
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary) || type.Type.IsArray)
            return;

        type.OnDeserialized = static container =>
        {
            // Enumerating a map gives key-value pairs, which are never null, so its values are
            // checked instead.
            var entries = container is IDictionary map ? map.Values : (IEnumerable)container;
            if (entries.Cast<object?>().Contains(null))
                throw new JsonException("A list or map holds null.");
        };
    }

    /// <summary>A date with an offset would read as local time, and then compare wrongly with the UTC clock.</summary>
    private sealed class InstantConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var time = reader.GetDateTime();
            // 12:00+02:00 becomes 10:00 UTC in whatever zone the machine is; a time with Z or
            // without an offset passes unchanged.
            return time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
