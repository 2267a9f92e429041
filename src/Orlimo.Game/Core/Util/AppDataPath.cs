namespace Pelk.Orlimo.Core.Util;

public static class AppDataPath
{
#pragma warning disable RS0030 // the data folder of the run, for the save records
    public static string GetPersistentPath() => Engine.Current.DataFolder;
#pragma warning restore RS0030
}
