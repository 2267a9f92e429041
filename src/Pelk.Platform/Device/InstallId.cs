/*
 * Supplies one id per data folder, read from its device_id file, or newly made and written there
 * when that file is missing, unreadable or fails validation.
 */
namespace Pelk.Platform.Device;

/// <summary>A random id kept in the data folder. It says nothing about the machine or its user.</summary>
internal static class InstallId
{
    private static readonly RunLocal<string> OfThisRun = new(ReadOrCreate);

    public static string Value => OfThisRun.Value;

    private static string ReadOrCreate()
    {
        string path = Path.Combine(Engine.Current.DataFolder, "device_id");
        if (Read(path) is { } stored && UniqueId.IsValid(stored))
            return stored;

        string created = UniqueId.New();
        Engine.Current.Files.Write(path, created);
        return created;
    }

    private static string? Read(string path)
    {
        try
        {
            // A missing file gives null without a warning; a failed read is logged first, and both
            // lead to a new id.
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id in {path} could not be read and is replaced: {exception.Message}");
            return null;
        }
    }
}
