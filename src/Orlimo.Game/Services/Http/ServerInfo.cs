using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Device;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.Http;

/// <summary>The game server, and what every request tells it about the game and the player.</summary>
public static class ServerInfo
{
    public const string Platform = "google";

    /// <summary>The base address, which ends in a slash.</summary>
    public static string URL =>
        (ServiceSettings.Current.GameServerUrl ?? $"{BundledBackend.Scheme}://game-server").TrimEnd('/') + "/";

    /// <summary>The player as the game server knows them: the device's unique identifier.</summary>
    public static string PlayerId(DeviceInfo device) => device.UniqueIdentifier;

    /// <summary>The address of a service that answers differently for each version and platform.</summary>
    public static UrlQueryBuilder VersionedQuery(DeviceInfo device, string path) => new UrlQueryBuilder(URL + path)
        .AddField("version", device.AppVersion)
        .AddField("profileId", "1")
        .AddField("platform", Platform);
}
