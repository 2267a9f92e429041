/*
 * Tests what the game asks of its servers at start-up and what it makes of the answers: the geo
 * lookup, the A/B assignment and the remote events. A loopback server plays the three of them, and
 * a test sets its answers before it starts or restarts the game. The place found by the geo lookup
 * goes into the assignment request, and an active group then replaces config assets and is cached
 * for later starts. The failure tests require that the main menu is still reached and that the log
 * stays short and unbroken.
 */
using System.Text;
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Services.AbTesting;
using Pelk.Orlimo.Services.RemoteEvents;
using Pelk.Orlimo.Tests.Support;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Services;

public sealed class StartUpRequestTests : IDisposable
{
    private const string Assignment = "/game/ab-test/v3/assignment";

    /// <summary>
    /// xUnit makes a new instance for each test, so answers and recorded requests do not carry
    /// over. The place is answered from the beginning, and a test that needs another answer sets
    /// the same path again.
    /// </summary>
    private readonly LoopbackServer _server = new LoopbackServer().On("/geo/v1", """{ "alpha2": "ES", "ll": [40.4, -3.7] }""");

    /// <summary>
    /// Looked up at each use, because a restart can put another config in place. It is true without
    /// a group and false under no_countdown.
    /// </summary>
    private static bool HasCountdown => Service<StartLevelConfig>().TimerConfig.EnableTimer;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheServersAreAskedInTheFormTheyExpect()
    {
        _server.On("/game/events/v1", """[{ "content": { "payload": { "type": "adsConfigurableData", "startupDelay": 7 } } }]""");
        using var game = TestGame.AtMainMenu(options: Using(_server.Url));
        string id = game.Engine.Device.UniqueIdentifier;
        const string common = "version=1.0.0&profileId=1&platform=google";

        var assignment = Assert.Single(_server.Requests(Assignment));
        // The whole target is compared, so the order of the parameters and the compact JSON inside
        // the Base64 count too. ES can only be there if the geo lookup was answered before this
        // request was built.
        Assert.Equal($"{Assignment}?{common}&data={Base64($$"""{"adId":"{{id}}","alpha2":"ES"}""")}", assignment.Target);
        Assert.Equal(("GET", id), (assignment.Method, assignment.Headers["X-Profile-Id"]));
        // The remote events get the same identifier under another name, and no place.
        Assert.Equal(
            $"/game/events/v1?{common}&deviceData={Base64($$"""{"playerId":"{{id}}"}""")}",
            Assert.Single(_server.Requests("/game/events")).Target);
        Assert.Equal(7, game.Find<MobileAdsInjectable>().FirstLaunchDelay);

        // The ads ask for the place too, and are answered from the start-up's lookup.
        Assert.Single(_server.Requests("/geo/v1"));
        // The identifier has to outlast a restart, or the server would take the same player for a
        // new one.
        Assert.Equal(id, game.Restart().Engine.Device.UniqueIdentifier);
    }

    [Fact]
    public void AGroupReplacesItsAssetsComesBackFromTheCacheAndEndsWhenTheServerSaysSo()
    {
        _server.On(Assignment, """{ "abTestId": "pace", "groupLabel": "no_countdown", "active": true }""");
        using var game = TestGame.AtMainMenu(options: Using(_server.Url));
        Assert.False(HasCountdown);
        // The group touches the level config only, so the ads config must still be the very object
        // from the bundled content.
        Assert.Same(GameContent.Current.Config<AdsIntervalConfig>("ads-interval"), Service<AdsIntervalConfig>());

        // A failure whose body reads like an inactive assignment is still a failure.
        _server.On(Assignment, new Answer("""{ "active": false }""", 500));
        game.Restart().WaitForControl("Settings");
        // The group is still applied although the server failed, so it came from the cache.
        Assert.Equal((false, "pace"), (HasCountdown, AbTestBinder.AppliedAbTestData?.AbTestId));

        // The order matters. The inactive answer ends the group, and the failure after it shows
        // that the cache was emptied as well; otherwise the group would return as it did above.
        foreach (var answer in (Answer[])[new("""{ "active": false }"""), new("", 500)])
        {
            _server.On(Assignment, answer);
            game.Restart().WaitForControl("Settings");
            Assert.Equal((true, null), (HasCountdown, AbTestBinder.AppliedAbTestData));
        }
    }

    [Theory]
    [InlineData("fewer_ads", "360 25")]
    [InlineData("early_hard_mode", "180 50")]
    public void EachGroupReplacesOnlyItsOwnAsset(string group, string expected)
    {
        _server.On(Assignment, $$"""{ "abTestId": "t", "groupLabel": "{{group}}", "active": true }""");
        using var game = TestGame.AtMainMenu(options: Using(_server.Url));

        Assert.True(HasCountdown);
        // The two numbers are 180 and 25 without a group. One group changes only the first to 360,
        // the other only the second to 50.
        Assert.Equal(
            expected,
            $"{Service<AdsIntervalConfig>().OneImpressionPerSeconds} {Service<HardModeBalanceConfig>().HardModeInitialProgress}");
    }

    [Theory]
    [InlineData("refuses", 200, "")]
    [InlineData("hangs", 0, "")]
    [InlineData("fails", 500, "{}")]
    [InlineData("rubbish", 200, "<html>\u0000")]
    [InlineData("rubbish", 200, "null")]
    [InlineData("rubbish", 200, """{ "active": "maybe", "alpha2": [] }""")]
    public void StartUpEndsWhateverTheServersDo(string fault, int status, string body)
    {
        // Registered at the root, so the geo lookup, the assignment and the events all get the
        // same faulty answer.
        using var server = new LoopbackServer().On("/", new Answer(body, status));
        using var game = TestGame.AtMainMenu().AllowError("error request [");
        // The first start ran against the bundled backend. Only the restart below meets the faulty
        // server, after the error has been allowed.
        game.Options = Using(fault == "refuses" ? LoopbackServer.RefusingUrl : server.Url);
        // A frame waits up to this long for an open request. With a short wait, the many frames
        // until the game's own timeouts pass quickly.
        if (fault == "hangs")
            game.Options = game.Options with { ServerPatience = TimeSpan.FromMilliseconds(1) };

        // Five seconds for the geo lookup, ten for the assignment, and the fades.
        game.Restart().WaitForControl("Settings", seconds: 17);

        // A body that cannot be used counts as an error even when its status is 200.
        Assert.NotEmpty(game.Errors);
        Assert.Null(AbTestBinder.AppliedAbTestData);
    }

    [Fact]
    public void AnswersOverTheirLimitFailLikeAnyFailureEachWithOneLine()
    {
        // The padding is white space after valid JSON, so size is the only reason to refuse these
        // answers. 17 KiB is over the limit of the first two requests and 257 KiB over that of the
        // events.
        _server
            .On("/geo/v1", Padded("""{ "alpha2": "ES" }""", kib: 17))
            .On(Assignment, Padded("""{ "abTestId": "pace", "groupLabel": "no_countdown", "active": true }""", kib: 17))
            .On("/game/events/v1", Padded(
                """[{ "content": { "payload": { "type": "adsConfigurableData", "startupDelay": 7 } } }]""", kib: 257));
        // The game is made first and sent to the menu afterwards, so that the errors of the
        // start-up itself are already allowed.
        using var game = new TestGame(Using(_server.Url)).AllowError("error request [");
        game.ReturnToMainMenu();

        Assert.Equal((true, null), (HasCountdown, AbTestBinder.AppliedAbTestData));
        Assert.NotEqual(7, game.Find<MobileAdsInjectable>().FirstLaunchDelay);
        // With no place known, the field is left out of the data instead of being sent empty.
        string data = Assert.Single(_server.Requests(Assignment)).Target.Split("&data=")[1];
        Assert.DoesNotContain("alpha2", Encoding.UTF8.GetString(Convert.FromBase64String(data)));

        // One line for each request, be it the geo lookup of the start-up or of the ads.
        var lines = game.Log.Select(entry => entry.Message).Where(line => line.Contains("larger than its limit")).ToList();
        Assert.Equal(_server.Requests().Length, lines.Count);
        // One request was for the assignment and one for the events, so the rest were geo lookups.
        // With four requests in all, the split is 2, 1 and 1.
        Assert.Equal(
            [_server.Requests().Length - 2, 1, 1],
            [lines.Count(line => line.Contains("/geo/v1")), lines.Count(line => line.Contains("A/B")),
                lines.Count(line => line.Contains("remote events"))]);
    }

    [Fact]
    public void AnAnswerThatNeverEndsIsDroppedAtItsLimitNotWaitedFor()
    {
        // The body goes on in blocks of 4096 spaces without an end, so the reader has to stop by
        // counting and cannot wait for the whole answer.
        _server.On("/geo/v1", new Answer(new string(' ', 4096)) { IsEndless = true });
        using var game = new TestGame(Using(_server.Url)).AllowError("error request [");
        game.ReturnToMainMenu();

        // The limit has to be the reason given. A timeout would mean that the game had kept
        // reading until its patience ran out.
        Assert.Contains(game.Errors, line => line.Contains("/geo/v1") && line.Contains("larger than its limit"));
        Assert.DoesNotContain(game.Errors, line => line.Contains("timed out"));
    }

    [Fact]
    public void AnAddressOrAServersTextThatHoldsALineBreakReachesTheLogOnOneLine()
    {
        // Shaped like a log entry of its own, so a line break let through in front of it would
        // make one message look like two.
        const string Forged = "12:00:00.000 [Error] forged";
        // Inside the raw string these are JSON escapes, which become a real line break only when
        // the answer is parsed. The address below holds a real one from the start.
        _server.On(Assignment, $$"""{ "abTestId": "pace\r\n{{Forged}}", "groupLabel": "none", "active": false }""");
        var options = Using(_server.Url);
        options.Settings.GeoUrl = $"{_server.Url}/nowhere\n{Forged}";
        using var game = new TestGame(options).AllowError("error request [");
        game.ReturnToMainMenu();

        Assert.Contains(game.Errors, line => line.Contains("error request [") && line.Contains("forged"));
        Assert.Contains(game.Log, entry => entry.Message.Contains("A/B") && entry.Message.Contains("forged"));
        Assert.All(game.Log, entry => Assert.DoesNotContain(entry.Message, letter => letter is '\r' or '\n'));
    }

    [Fact]
    public void TheBundledBackendHasNoGroupAndAnOfferOfItemsThatExist()
    {
        // No server address is given here, so the answers come from the backend that is bundled
        // with the game.
        using var game = TestGame.AtMainMenu();
        var offer = Assert.Single(EventsContainer.Get<OneTimeOfferData>(EventType.OneTimeOffer));
        var content = GameContent.Current;
        var placements = game.Find<MobileAdsInjectable>().CurrentConfig!.adDatas.Select(placement => placement.Id);

        Assert.Null(AbTestBinder.AppliedAbTestData);
        // Fails when a skin and a hat id lead to one and the same item.
        Assert.All(offer.RewardSetsPool!, set => Assert.NotSame(content.Item(set.SkinId), content.Item(set.HatId)));
        // Whatever placement the offer names, required or optional, must exist in the current ads
        // config.
        Assert.Empty(offer.RequiredPlacements!.Concat(offer.OptionalPlacements!).Except(placements));
    }

    /// <summary>
    /// The paths that the tests register start with /game or /geo/v1 because of these two
    /// addresses.
    /// </summary>
    private static HeadlessOptions Using(string url) =>
        new() { Settings = new() { GameServerUrl = $"{url}/game", GeoUrl = $"{url}/geo/v1" } };

    private static string Padded(string json, int kib) => json + new string(' ', kib * 1024);

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
