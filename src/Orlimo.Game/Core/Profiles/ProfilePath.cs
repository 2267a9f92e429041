using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Profiles;

public static class ProfilePath
{
    private static readonly RunLocal<string> Folder = new(() => GetPath("profile"));

    /// <summary>The folder of the save records, with a trailing slash.</summary>
    public static string Path => Folder.Value;

    /// <summary>A folder in the data folder, created if need be.</summary>
    public static string GetPath(string folder)
    {
        string path = $"{AppDataPath.GetPersistentPath()}/{folder}/";
        Directory.CreateDirectory(path);
        return path;
    }

    public static string FileOf(string recordName) => $"{Path}{recordName}.json";
}
