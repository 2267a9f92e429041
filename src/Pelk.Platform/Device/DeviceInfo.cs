using System.Runtime.InteropServices;

namespace Pelk.Platform.Device;

/// <summary>The phone that the game believes it runs on.</summary>
public sealed class DeviceInfo
{
    /// <summary>The two-letter code of the user's language, or null when the system does not say.</summary>
    public string? SystemLanguage { get; init; }

    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;
    public string Culture { get; init; } = "";
    public string AppVersion { get; init; } = "1.0.0";
    public bool IsOnline { get; set; } = true;
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Stays the same for as long as the data folder does.</summary>
    public string UniqueIdentifier => InstallId.Value;

    /// <summary>Asks for the id that advertisers know the device by. Null on a device that has none, as a desktop.</summary>
    public Func<Task<AdvertisingId>>? RequestAdvertisingId { get; set; }

    /// <summary>Hands an address to the system's opener, which answers whether it could open it.</summary>
    public Func<Uri, bool>? UrlOpener { get; init; }

    public bool KeepScreenAwake { get; set; }
    public bool IsVerticalSyncOn { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Opens a web address; false when it was refused or nothing could open it. Anything but a web address is refused, since
    /// the system's opener would also run programs.
    /// </summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Refused to open a link that is not a web address: {address}");
            return false;
        }

        return UrlOpener?.Invoke(uri) ?? false;
    }
}
