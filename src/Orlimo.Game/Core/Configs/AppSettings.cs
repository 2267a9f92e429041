using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Configs;

public sealed class AppSettings : IInjectable
{
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(2);

    /// <summary>What the game keeps in the data folder, besides the preferences. The folder may hold other things too.</summary>
    private static readonly string[] OwnFolders = ["profile", "analytics", "tos"];

    public float DelayAfterWinInSublevel { get; init; } = 2;

    /// <summary>A level that a debug run loads straight away.</summary>
    public string StartupLevelName { get; init; } = "";

    public float VolumeOnPauseCoefficient { get; init; } = 0.25f;
    public float AfkTimeBetweenInterstitial { get; init; }

    /// <summary>Erases the profile. Only the debug tools call it.</summary>
    public void ResetProgress()
    {
        var engine = Engine.Current;
        engine.Preferences.DeleteAll();
        LevelCycle.Reset();
        engine.Files.Flush(FlushTimeout);
        foreach (string folder in OwnFolders.Select(name => Path.Combine(engine.DataFolder, name)).Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
    }
}
