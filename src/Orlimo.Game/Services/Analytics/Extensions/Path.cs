using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Services.Analytics.Extensions;

public static class Path
{
    public static string GetPersistentPath() => AppDataPath.GetPersistentPath();

    /// <summary>A folder inside the data folder, with a closing slash. It is created when it is missing.</summary>
    public static string GetPath(string folder)
    {
        string path = $"{GetPersistentPath()}/{folder}/";
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Events can still be sent from memory.
            Log.Error($"Could not create {path}: {exception.Message}");
        }

        return path;
    }
}
