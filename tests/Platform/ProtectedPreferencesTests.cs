using System.Security.Cryptography;
using System.Text;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Tests.Platform;

public sealed class ProtectedPreferencesTests
{
    /// <summary>The stored checksums must stay those of SHA-256, or a bought flag would read as unset after an update.</summary>
    [Fact]
    public void ChecksumsAreSha256AcrossEveryBlockBoundary()
    {
        using var game = TestGame.Empty();
        var preferences = game.Engine.Preferences;

        // "=True" makes messages of 5 to 140 bytes: one, two and three blocks, and every length at which padding spills.
        for (int length = 0; length <= 135; length++)
        {
            string key = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i * 7 % 26)));
            preferences.SetProtectedBool(key, true);
            string expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{key}=True")));
            Assert.Equal(expected, preferences.GetString(key));
            Assert.True(preferences.GetProtectedBool(key));
        }

        preferences.SetString("typed", "true");
        Assert.False(preferences.GetProtectedBool("typed"));
    }
}
