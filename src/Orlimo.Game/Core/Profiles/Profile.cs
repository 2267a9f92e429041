using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelk.Orlimo.Core.Di;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The loaded save records, one of each class.</summary>
public static class Profile
{
    private static readonly RunLocal<Dictionary<Type, ProfileData>> DataDictionary = new(() => []);

    // How each loaded record is bound under its own class.
    private static readonly RunLocal<Dictionary<Type, Action<Injector>>> Binders = new(() => []);

    /// <summary>
    /// Reads a record and registers it. A missing one is generated; so is one whose file is not a JSON object, and that file is
    /// kept aside. A value that cannot be read, an entry the game needs and lacks, and a value out of its range are each taken
    /// from a new profile or brought into range, the rest is kept, and the file is written anew with one warning.
    /// </summary>
    /// <exception cref="RecordUnreadableException">
    /// The file is there but cannot be read, or what is there is not a file; it is left as it is.
    /// </exception>
    /// <param name="files">Where the record is read from, and written to from then on.</param>
    public static async Task InitLocalData<T>(string name, BackgroundWriter files) where T : ProfileData, new()
    {
        List<string> unreadable = [];
        var stored = Read<T>(ProfilePath.FileOf(name), files, unreadable);
        var record = stored ?? new T();
        record.SetFilename(name);
        record.KeepIn(files);
        if (stored is null)
            record.OnGenerate();
        IReadOnlyList<string> filled = stored is null ? [] : record.FillMissingDefaults();
        IReadOnlyList<string> bounded = stored is null ? [] : record.BringIntoRange();
        record.OnLoaded();
        if (Mended(name, unreadable, filled, bounded) is { } mended)
            Log.Warning(mended);
        if (stored is null || unreadable.Count + filled.Count + bounded.Count > 0)
            await WriteNew(record, name);
        DataDictionary.Value[record.GetType()] = record;
        Binders.Value[typeof(T)] = injector => injector.Bind(record);
    }

    /// <summary>Binds every loaded record in the scope under its class: the root does, before it injects anything.</summary>
    public static void BindRecords(Injector injector)
    {
        foreach (var bind in Binders.Value.Values)
            bind(injector);
    }

    public static bool TryGetData<T>([NotNullWhen(true)] out T? data) where T : ProfileData
    {
        data = DataDictionary.Value.GetValueOrDefault(typeof(T)) as T;
        return data is not null;
    }

    /// <summary>For code that only runs once the profile is loaded.</summary>
    public static T Require<T>() where T : ProfileData =>
        DataDictionary.Value.GetValueOrDefault(typeof(T)) as T
            ?? throw new InvalidOperationException($"{typeof(T).Name} has not been loaded.");

    public static string Serialize<T>(T o, bool indented) =>
        JsonSerializer.Serialize(o, indented ? RecordJson.Indented : RecordJson.Compact);

    public static T Deserialize<T>(string o) =>
        JsonSerializer.Deserialize<T>(o, RecordJson.Compact) ?? throw new JsonException("The text holds no object.");

    private static T? Read<T>(string path, BackgroundWriter files, List<string> unreadable) where T : ProfileData, new()
    {
        // Opening a named pipe would wait for good, and a new record written over a socket or a device would be lost.
        if (FileKind.DescribeOther(path) is { } kind)
            throw new RecordUnreadableException(Path.GetFileName(path), new IOException($"It is {kind}, not a file."));
        if (!File.Exists(path))
            return null;

        string text;
        try
        {
            text = files.Read(path);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            throw new RecordUnreadableException(Path.GetFileName(path), exception);
        }

        try
        {
            return Deserialize<T>(text);
        }
        catch (JsonException exception)
        {
            if (RecordMending.TryRead<T>(text, NewProfile<T>(), unreadable) is { } mended)
                return mended;

            unreadable.Clear();
            KeepAside(path, exception.Message);
            return null;
        }
    }

    private static JsonNode? NewProfile<T>() where T : ProfileData, new()
    {
        var record = new T();
        record.OnGenerate();
        record.OnLoaded();
        return JsonSerializer.SerializeToNode<object>(record, RecordJson.Compact);
    }

    private static string? Mended(
        string name, List<string> unreadable, IReadOnlyList<string> filled, IReadOnlyList<string> bounded)
    {
        List<string> parts = [];
        if (unreadable.Count > 0)
        {
            parts.Add(
                $"{name}.json could not be read in full; a new profile's values stand in for {string.Join(", ", unreadable)}.");
        }

        if (filled.Count > 0)
            parts.Add($"{name}.json lacked entries of {string.Join(", ", filled)}; they start anew from a new profile's.");
        if (bounded.Count > 0)
            parts.Add($"{name}.json held {string.Join(", ", bounded)}.");
        return parts.Count > 0 ? string.Join(" ", parts) : null;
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
