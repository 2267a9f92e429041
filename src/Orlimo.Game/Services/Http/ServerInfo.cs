using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Web;

namespace Pelk.Orlimo.Services.Http;

/// <summary>The game server, and what every request tells it about the game and the player.</summary>
public static class ServerInfo
{
    public const string Platform = "google";

    /// <summary>The base address, which ends in a slash.</summary>
    public static string URL =>
        (ServiceSettings.Current.GameServerUrl ?? $"{BundledBackend.Scheme}://game-server").TrimEnd('/') + "/";

#pragma warning disable PK0001 // the device's ids for every request, which has nobody to hand it the engine
    public static string PlayerId => Engine.Current.Device.UniqueIdentifier;
    public static string AppVersion => Engine.Current.Device.AppVersion;
#pragma warning restore PK0001

    /// <summary>The address of a service that answers differently for each version and platform.</summary>
    public static UrlQueryBuilder VersionedQuery(string path) => new UrlQueryBuilder(URL + path)
        .AddField("version", AppVersion)
        .AddField("profileId", "1")
        .AddField("platform", Platform);
}
