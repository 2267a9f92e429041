/*
 * Keeps the header names in one place for those who set and read them: HttpResource fills its
 * defaults under them, and APIRequest finds the application key by name to mask it.
 */
namespace Pelk.Orlimo.Services.Http;

/// <summary>The request headers that our servers understand.</summary>
public static class Headers
{
    public const string SESSION_HEADER = "X-Session-Id";
    public const string PROFILE_HEADER = "X-Profile-Id";
    public const string GAMEVERSION_HEADER = "X-Game-Version";
    public const string APPKEY_HEADER = "X-Application-Key";
    public const string SIGNATURE_HEADER = "X-Signature";
    public const string BALANCE_VERSION_HEADER = "X-Balance-Version";
    public const string PROFILE_VERSION_HEADER = "X-Profile-Version";
    public const string BUILD_VERSION_HEADER = "X-Build-Version";
}
