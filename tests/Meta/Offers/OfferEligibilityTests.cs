/*
 * Serves event payloads from a local server and checks whether the one-time offer may be made,
 * which set it holds and what ends it. Offer writes the payload from default terms that a test
 * overrides one by one, and AtMenuWith puts it on the server before starting a game whose settings
 * point there. OfferShower then answers from that payload together with the items owned, the ads
 * watched and the offers already shown in the run. The server lives for one test case, and each
 * test disposes its own game.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Offers;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Services.Settings;
using Pelk.Orlimo.Tests.Support;
using static Pelk.Orlimo.Core.Economy.TransactionSource;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

/// <summary>When the server's one-time offer may be made, at the main menu's first level.</summary>
public sealed class OfferEligibilityTests : IDisposable
{
    private const string Both = """["shop_lot_1", "shop_lot_2"]""";
    private const string DefaultSet = """[{ "skinId": "skin_superhero", "hatId": "cap_crown" }]""";

    private readonly LoopbackServer _server = new LoopbackServer().On("/geo/v1", """{ "alpha2": "ES" }""");

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The first five rows fit a rule that 1 + offset must be a multiple of the interval: 1 + 2 = 3
    /// passes for 3, and 1 + 1 = 2 does not. With an interval of 0 only a sum of 0 passes. In the
    /// other rows a show count of 0, required placements missing or empty, or an optional count of
    /// 0 is each enough to bar the offer.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, Both, 2, true)]
    [InlineData(-1, 0, 1, Both, 2, true)]
    [InlineData(0, 0, 1, Both, 2, false)]
    [InlineData(1, 3, 1, Both, 2, false)]
    [InlineData(2, 3, 1, Both, 2, true)]
    [InlineData(0, 1, 0, Both, 2, false)]
    [InlineData(0, 1, 1, null, 2, false)]
    [InlineData(0, 1, 1, "[]", 2, false)]
    [InlineData(0, 1, 1, Both, 0, false)]
    public void ThePayloadsOwnTermsDecide(int offset, int interval, int shows, string? required, int optional, bool canShow)
    {
        using var game = AtMenuWith(Offer(offset, interval, shows, required, optional));

        Assert.Equal(canShow, Service<OfferShower>().CanShowOffer());
    }

    /// <summary>
    /// One owned piece rules out its whole set, so a crown and a knight's skin together rule out
    /// both.
    /// </summary>
    [Theory]
    [InlineData("", "skin_superhero cap_crown")]
    [InlineData("cap_crown", "skin_knight cap_viking")]
    [InlineData("skin_superhero", "skin_knight cap_viking")]
    [InlineData("cap_crown skin_knight", null)]
    public void TheFirstSetOfWhichNothingIsOwnedIsOffered(string owned, string? offered)
    {
        const string Sets =
            """[{ "skinId": "skin_superhero", "hatId": "cap_crown" }, { "skinId": "skin_knight", "hatId": "cap_viking" }]""";
        using var game = AtMenuWith(Offer(sets: Sets));
        string[] had = owned.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Array.ForEach(had, Owned.AddItem);
        var shower = Service<OfferShower>();

        Assert.Equal(offered is not null, shower.CanShowOffer());
        if (offered is null)
            return;

        shower.ShowOffer(() => { });
        // Watching starts after the owned items are added, so the list holds only what the offer
        // pays: the cap first, then the skin, with nothing spent.
        var grants = PrizeRig.WatchGrants();
        game.Tap("TakeOffer").WatchAd();
        PrizeRig.Grant[] paid =
            [new(ItemType.Cap, 1, one_time_offer, ItemType.None), new(ItemType.Skin, 1, one_time_offer, ItemType.None)];
        Assert.Equal(paid, grants);
        // What was owned before and the offered set must account for every set item owned now, so
        // a piece of the other set would show up here.
        var expected = had.Concat(offered.Split(' ')).Order(StringComparer.Ordinal);
        Assert.Equal(expected, SetItems.Where(Owned.HasItem).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("shop_lot_1", "shop_lot_2")]
    [InlineData("get_gatcha_key", "get_gatcha_key")]
    public void TheOfferEndsWithTheLastRequiredPlacementOrTheOptionalThreshold(string first, string second)
    {
        using var game = AtMenuWith(Offer());

        // The three questions are asked in turn of the same game, so the ads add up: none, one,
        // then two. Two ads complete the required pair in one case and reach the optional count of
        // 2 in the other.
        Assert.Equal([true, true, false], new[] { null, first, second }.Select(placement => CanShowAfter(game, placement)));
    }

    [Fact]
    public void AShowCountOfOneMakesTheOfferOncePerRun()
    {
        using var game = AtMenuWith(Offer());
        var shower = Service<OfferShower>();

        Assert.True(shower.CanShowOffer());
        shower.ShowOffer(() => { });
        game.WaitFor<OfferWindow>();
        Assert.False(shower.CanShowOffer());

        // The count of shows does not outlast the run. The service is asked for again because
        // shower belongs to the run that ended.
        game.Restart().WaitForControl("Settings");
        Assert.True(Service<OfferShower>().CanShowOffer());
    }

    private static bool CanShowAfter(TestGame game, string? placement)
    {
        if (placement is not null)
        {
            var rewarded = Service<RewardedAdBehaviour>();
            // The ad is shown from the callback of its own loading, and is then watched to the end
            // so that the placement counts.
            rewarded.LoadReward(placement, _ => rewarded.ShowRewarded(placement, null));
            game.WatchAd();
        }

        return Service<OfferShower>().CanShowOffer();
    }

    private static string[] SetItems => ["cap_crown", "cap_viking", "skin_knight", "skin_superhero"];

    /// <summary>
    /// The arguments required and sets are raw JSON, not names. A null required leaves the property
    /// out altogether, which is a different case from an empty list.
    /// </summary>
    private static string Offer(
        int offset = 0, int interval = 1, int shows = 1, string? required = Both, int optional = 2, string? sets = null) =>
        $$"""
        [{ "id": 1, "content": { "payload": {
          "type": "oneTimeOffer", "triggerOffset": {{offset}}, "triggerInterval": {{interval}}, "showCount": {{shows}},
          {{(required is null ? "" : $"\"requiredPlacements\": {required},")}}
          "optionalPlacementsCount": {{optional}}, "optionalPlacements": ["get_gatcha_key"],
          "rewardSetsPool": {{sets ?? DefaultSet}}
        } } }]
        """;

    private TestGame AtMenuWith(string events)
    {
        _server.On("/game/events/v1", events);
        var settings = new ServiceSettings { GameServerUrl = $"{_server.Url}/game", GeoUrl = $"{_server.Url}/geo/v1" };
        return TestGame.AtMainMenu(options: new HeadlessOptions { Settings = settings });
    }
}
