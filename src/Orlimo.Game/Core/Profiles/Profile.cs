using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The loaded save records, one of each class.</summary>
public static class Profile
{
    private static readonly RunLocal<Dictionary<Type, ProfileData>> DataDictionary = new(() => []);

    /// <summary>
    /// Reads a record and registers it. A missing one is generated; so is a damaged one, whose file is kept aside. One that
    /// lacks entries the game needs gets them from the defaults, with a warning, and is written at once.
    /// </summary>
    public static async Task InitLocalData<T>(string name) where T : ProfileData, new()
    {
        var stored = Read<T>(ProfilePath.FileOf(name));
        var record = stored ?? new T();
        record.SetFilename(name);
        if (stored is null)
            record.OnGenerate();
        IReadOnlyList<string> filled = stored is null ? [] : record.FillMissingDefaults();
        record.OnLoaded();
        if (filled.Count > 0)
            Log.Warning($"{name}.json lacked entries of {string.Join(", ", filled)}; they start anew from a new profile's.");
        if (stored is null || filled.Count > 0)
            await WriteNew(record, name);
        DataDictionary.Value[record.GetType()] = record;
    }

    public static bool TryGetData<T>([NotNullWhen(true)] out T? data) where T : ProfileData
    {
        data = DataDictionary.Value.GetValueOrDefault(typeof(T)) as T;
        return data is not null;
    }

    /// <summary>For code that only runs once the profile is loaded.</summary>
    public static T Require<T>() where T : ProfileData =>
#pragma warning disable RS0030 // save records are fetched by their class
        TryGetData(out T? data) ? data : throw new InvalidOperationException($"{typeof(T).Name} has not been loaded.");
#pragma warning restore RS0030

    public static string Serialize<T>(T o, bool indented) =>
        JsonSerializer.Serialize(o, indented ? RecordJson.Indented : RecordJson.Compact);

    public static T Deserialize<T>(string o) =>
        JsonSerializer.Deserialize<T>(o, RecordJson.Compact) ?? throw new JsonException("The text holds no object.");

    private static T? Read<T>(string path) where T : ProfileData
    {
        try
        {
            return File.Exists(path) ? Deserialize<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsStorageFailure(exception))
        {
            KeepAside(path, exception.Message);
            return null;
        }
    }

    private static void KeepAside(string path, string reason)
    {
        string aside = $"{path}.damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged-{copy}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} could not be read and starts anew; it is kept as {aside}. {reason}");
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{Path.GetFileName(path)} could be neither read nor kept aside. {reason} {exception.Message}");
        }
    }

    private static async Task WriteNew(ProfileData record, string name)
    {
        try
        {
            await record.SaveAsync();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"Could not write {name}: {exception.Message}");
        }
    }

    private static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
