using System.Text;

namespace Pelk.Platform.Storage;

/// <summary>
/// Flags stored as a checksum, so that typing "true" into the file does not set them. It stops nobody determined.
/// </summary>
public static class ProtectedPreferences
{
    public static bool GetProtectedBool(this Preferences preferences, string key) =>
        preferences.GetString(key) == Seal(key, true);

    public static void SetProtectedBool(this Preferences preferences, string key, bool value) =>
        preferences.SetString(key, Seal(key, value));

    private static string Seal(string key, bool value) =>
        Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes($"{key}={value}")));
}
