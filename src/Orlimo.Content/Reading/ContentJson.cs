using System.Text.Json;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Content.Meta.Shop;
using Pelk.Orlimo.Meta.Shop;

namespace Pelk.Orlimo.Content.Reading;

/// <summary>
/// Reads content files strictly: a key that is unknown, missing or doubled, or that names nothing, is an error.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        // The content's types are described at build time, so a type left out of the context fails where it is read.
        TypeInfoResolver = ContentJsonContext.Default,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new KeyConverter<Sprite>(Assets.Sprite),
            new KeyConverter<AudioClip>(Assets.Clip),
            new KeyConverter<Color>(ParseColor),
            new KeyConverter<Template<ShopContentBase>>(ShopScene.Page),
            new ItemKeyConverter(),
            new VectorConverter(),
            new LayerMaskConverter(),
            new SpanConverter(),
        },
    };

    /// <param name="relativePath">From the content folder.</param>
    public static T Read<T>(string relativePath) => Read<T>(relativePath, Options);

    /// <summary>Reads with these options in place of <see cref="Options"/>: the same rules over types of the caller's own.</summary>
    /// <param name="relativePath">From the content folder.</param>
    public static T Read<T>(string relativePath, JsonSerializerOptions options)
    {
#pragma warning disable PK0001 // content is read as templates are built, before any scene or scope holds it
        string path = Path.Combine(Engine.Current.Assets.Folder, relativePath);
#pragma warning restore PK0001
        if (!File.Exists(path))
            throw ContentException.Missing(relativePath);

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw ContentException.In(relativePath, $"{exception.Path}: {exception.Message}", exception);
        }
    }

    private static Color ParseColor(string text) =>
        text.Length == 7
            && text[0] == '#' && int.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, null, out int rgb)
            ? Color.Hex(rgb)
            : throw new ContentException($"\"{text}\" is not a colour like #22203a");
}
