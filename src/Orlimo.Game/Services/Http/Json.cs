using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Services.Http;

/// <summary>JSON as our servers write and read it: camel-case keys, unknown keys ignored, and no needless escapes.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Compact = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Indented);

    public static string SerializeCompact<T>(T value) => JsonSerializer.Serialize(value, Compact);

    /// <summary>The compact form as padded, standard Base64, which is how the game server takes data in an address.</summary>
    public static string SerializeBase64<T>(T value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(SerializeCompact(value)));

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    /// <summary>Null when the text is not JSON of that shape.</summary>
    public static T? DeserializeOrNull<T>(string json) where T : class
    {
        try
        {
            return Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
