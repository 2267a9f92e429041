using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Configs;

public sealed class AppSettings : IInjectable
{
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(2);

    /// <summary>What the game keeps in the data folder, besides the preferences. Other things may lie next to it.</summary>
    private static readonly (string Folder, string Pattern)[] OwnFiles =
    [
        ("profile", "*_local_data.json*"),
        ("tos", "tos_cache.json*"),
        ("analytics", "main_cache.json*"),
        ("analytics", "cached_batches_ids*"),
        ("analytics", "????????-????-????-????-????????????.json*"),
    ];

    [Inject] private readonly Engine _engine = null!;

    public float DelayAfterWinInSublevel { get; set; } = 2;

    /// <summary>A level that a debug run loads straight away.</summary>
    public string StartupLevelName { get; set; } = "";

    public float VolumeOnPauseCoefficient { get; set; } = 0.25f;
    public float AfkTimeBetweenInterstitial { get; init; }

    /// <summary>Erases the profile. Only the debug tools call it.</summary>
    public void ResetProgress()
    {
        _engine.Preferences.DeleteAll();
        LevelCycle.Reset(_engine.Preferences);
        _engine.Files.Flush(FlushTimeout);
        foreach (var (name, pattern) in OwnFiles)
        {
            string folder = Path.Combine(_engine.DataFolder, name);
            if (Directory.Exists(folder))
                Array.ForEach(Directory.GetFiles(folder, pattern), File.Delete);
        }
    }
}
