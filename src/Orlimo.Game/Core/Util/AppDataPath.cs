namespace Pelk.Orlimo.Core.Util;

public static class AppDataPath
{
    public static string GetPersistentPath() => Engine.Current.DataFolder;
}
