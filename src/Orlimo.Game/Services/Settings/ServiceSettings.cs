using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Services.Settings;

/// <summary>Where the game's servers are and how it signs in to them. With the defaults nothing leaves the machine.</summary>
public sealed class ServiceSettings
{
    private static readonly RunLocal<ServiceSettings> OfThisRun = new(() => new ServiceSettings());

    /// <summary>The settings that this run was launched with.</summary>
    public static ServiceSettings Current
    {
        get => OfThisRun.Value;
        set => OfThisRun.Value = value;
    }

    /// <summary>A service without an address is answered from the files in content/backend.</summary>
    public string? GameServerUrl { get; set; }

    /// <inheritdoc cref="GameServerUrl"/>
    public string? GeoUrl { get; set; }

    /// <inheritdoc cref="GameServerUrl"/>
    public string? CollectorUrl { get; set; }

    /// <summary>The game's name at the statistics collector.</summary>
    public string ProjectName { get; set; } = "orlimo";

    /// <summary>The game's key at the statistics collector. Never log it.</summary>
    public string AppKey { get; set; } = "";

    public bool Online { get; set; } = true;
    public AdsMode Ads { get; set; } = AdsMode.Fill;
    public string AdsAppKey { get; set; } = "";
    public string CrashReportsAppKey { get; set; } = "";
    public EventTokens EventTokens { get; } = new();
}
