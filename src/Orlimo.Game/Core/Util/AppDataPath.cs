/*
 * Asks the current engine for its data folder on each call, and caches nothing.
 */
namespace Pelk.Orlimo.Core.Util;

public static class AppDataPath
{
#pragma warning disable PK0001 // the data folder of the run, for the save records
    public static string GetPersistentPath() => Engine.Current.DataFolder;
#pragma warning restore PK0001
}
