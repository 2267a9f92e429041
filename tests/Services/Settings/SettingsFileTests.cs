using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks;

namespace Pelk.Orlimo.Tests.Services;

public sealed class SettingsFileTests
{
    [Fact]
    public void GivenKeysAreReadAndTheRestKeepTheirDefaults()
    {
        var settings = SettingsFile.Parse("""
            { "geoUrl": "https://geo.example/v1", "online": false, "ads": "failToShow", "appKey": "!k3y~",
              "eventTokens": { "adClosed": "abc123" } }
            """);

        Assert.Equal(("https://geo.example/v1", false, AdsMode.FailToShow), (settings.GeoUrl, settings.Online, settings.Ads));
        Assert.Equal(("!k3y~", "abc123"), (settings.AppKey, settings.EventTokens.AdClosed));
        Assert.Null(settings.CollectorUrl);
    }

    [Theory]
    [InlineData("""{ "colectorUrl": "http://a" }""", "\"colectorUrl\"")]
    [InlineData("""{ "geoUrl": "file:///etc/hosts" }""", "\"geoUrl\"")]
    [InlineData("""{ "geoUrl": "http://127.0.0.1:1/v1\r\nX-s3cret: 1" }""", "\"geoUrl\"")]
    [InlineData("""{ "gameServerUrl": "http://player:s3cret@game.example/" }""", "\"gameServerUrl\"")]
    [InlineData("""{ "collectorUrl": "https://s3cret@collector.example/" }""", "\"collectorUrl\"")]
    [InlineData("""{ "collectorUrl": "https://collector.example/#s3cret" }""", "\"collectorUrl\"")]
    [InlineData("""{ "online": "yes" }""", "\"online\"")]
    [InlineData("""{ "online": true, "online": false }""", "\"online\"")]
    [InlineData("""{ "ads": 1 }""", "\"ads\"")]
    [InlineData("""{ "projectName": "../admin" }""", "\"projectName\"")]
    [InlineData("""{ "projectName": ".." }""", "\"projectName\"")]
    [InlineData("""{ "appKey": "s3cret\r\nHost: b" }""", "\"appKey\"")]
    [InlineData("""{ "appKey": "s3cret key" }""", "\"appKey\"")]
    [InlineData("""{ "eventTokens": { "adClosed": "abc" } }""", "\"eventTokens.adClosed\"")]
    [InlineData("""{ "eventTokens": { "adClosed": "abc12!" } }""", "\"eventTokens.adClosed\"")]
    [InlineData("""{ "two\nlines": 1 }""", "\"two lines\"")]
    [InlineData("""{ "appKey": s3cret }""", "line 1")]
    [InlineData("[]", "object")]
    public void ABadFileGetsOneLineThatNamesTheKeyButNotTheValue(string json, string named)
    {
        string message = Assert.Throws<SettingsException>(() => SettingsFile.Parse(json)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain("s3cret", message);
    }
}
