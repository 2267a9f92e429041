using System.Text.Json;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>Reads something that a content file names by a key.</summary>
internal class KeyConverter<T>(Func<string, T> resolve) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return resolve(reader.GetString()!);
        }
        // A file that is wrong in itself is reported as such, rather than as the key that led to it.
        catch (ContentException exception) when (exception.File is null || exception.IsMissing)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}

internal sealed class ItemKeyConverter() : KeyConverter<ItemData>(key => GameContent.Current.Item(key));

/// <summary>Reads something that a content file writes as a short list.</summary>
internal class ListConverter<TElement, T>(Func<TElement[], T> combine) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        combine(JsonSerializer.Deserialize<TElement[]>(ref reader, options) ?? []);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}

/// <summary>Reads [x, y].</summary>
internal sealed class VectorConverter() : ListConverter<float, Vector2>(numbers =>
    numbers is [var x, var y] ? new(x, y) : throw new JsonException("Expected [x, y]."));

/// <summary>Reads a list of the names of <see cref="Layers"/>.</summary>
internal sealed class LayerMaskConverter() : ListConverter<Layers, LayerMask>(LayerSets.Of);

/// <summary>Reads [x1, y1, x2, y2].</summary>
internal sealed class SpanConverter() : ListConverter<float, LevelFile.Span>(numbers =>
    numbers is [var x1, var y1, var x2, var y2]
        ? new(new(x1, y1), new(x2, y2))
        : throw new JsonException("Expected [x1, y1, x2, y2]."));
