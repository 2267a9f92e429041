/*
 * Converts content values from JSON: a key becomes the object that a resolver finds for it, and a
 * two-number array becomes a vector.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Loading;

/// <summary>Reads something that a content file names by a key.</summary>
internal class KeyConverter<T>(Func<string, T> resolve) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return resolve(reader.GetString()!);
        }
        catch (ContentException exception)
        {
            // The serializer adds the path and line to a JsonException, so an unknown key can be
            // traced to its place in the file.
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}

/// <summary>
/// Current is looked up for each key, not when the converter is made, so it must be set before such
/// a file is read.
/// </summary>
internal sealed class ItemKeyConverter() : KeyConverter<ItemData>(key => GameContent.Current.Item(key));

/// <summary>Reads [x, y].</summary>
internal sealed class VectorConverter : JsonConverter<Vector2>
{
    /// <summary>
    /// The pattern takes exactly two numbers: [1, 2] passes, while [1], [1, 2, 3] and null throw.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y) : throw new JsonException("Expected [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
}
