/*
 * Tests the layer between the ad SDK and the game: how SDK callbacks are replayed, how the
 * player's country picks the ad units, how consent is passed on, and when idle interstitials and
 * banners appear. The replay test drives an AdsEventsInvoker by hand, while the others start a
 * game and watch the SDK's card, its consent or the controls on screen. Idle time is measured
 * against the period in AppSettings, so the waits follow that setting.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Tests.Support;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Monetisation;

public sealed class AdsLayerTests
{
    [Fact]
    public void CallbacksAreReplayedInOrderAtTheNextStepButOneWhateverAHandlerThrows()
    {
        using var game = TestGame.Empty().AllowError("broken handler");
        var invoker = new AdsEventsInvoker(AdSdk);
        var unit = new RewardedAdUnit();
        List<string> heard = [];
        invoker.MainThreadEvents.onAdOpening += (_, _) => heard.Add("opened");
        invoker.MainThreadEvents.onAdLoaded += (_, _) => throw new InvalidOperationException("broken handler");
        invoker.MainThreadEvents.onAdClosed += (_, _) => heard.Add("closed");

        // A callback without a sender is dropped: "closed" is heard once below, although
        // OnAdClosed is called twice.
        invoker.OnAdClosed(null, EventArgs.Empty);
        invoker.OnAdOpening(unit, EventArgs.Empty);
        invoker.OnAdLoaded(unit, EventArgs.Empty);
        invoker.OnAdClosed(unit, EventArgs.Empty);
        // The first update plays nothing and the second plays the whole queue. The third is there
        // to show that nothing is played twice. The handler that throws sits between the other
        // two, so hearing "closed" proves that the error does not stop the queue.
        invoker.Update();
        Assert.Empty(heard);

        invoker.Update();
        invoker.Update();
        Assert.Equal(["opened", "closed"], heard);
        Assert.Single(game.Errors, line => line.Contains("broken handler"));
    }

    /// <summary>
    /// Mexico gets units of its own, while Spain and an unreadable answer both fall back to the
    /// default ones.
    /// </summary>
    [Theory]
    [InlineData("""{ "alpha2": "MX" }""", "banner_latam")]
    [InlineData("""{ "alpha2": "ES" }""", "banner")]
    [InlineData("rubbish", "banner")]
    public void TheCountryChoosesTheUnits(string geoAnswer, string unitId)
    {
        // Declared before the game, so it is disposed after it and can answer for as long as the
        // game runs.
        using var server = new LoopbackServer().On("/v1", geoAnswer);
        using var game = new TestGame(new() { Settings = new() { GeoUrl = $"{server.Url}/v1" } }).AllowError("error request");

        var ads = game.ReturnToMainMenu().Find<MobileAdsInjectable>();

        Assert.True(ads.AdsController.TryGetAdUnit("banner", out BannerAdUnit? banner));
        Assert.Equal(unitId, banner.AdData.AdUnitId);
    }

    [Fact]
    public void ConsentReachesTheSdksAtTheStartAndWhenItChanges()
    {
        using var game = TestGame.AtMainMenu();
        Assert.True(AdSdk.Consent);

        Profile.Require<AgreementLocalData>().SignAgreement(AgreementType.IDFA, false);

        Assert.False(AdSdk.Consent);
        Assert.Contains(game.Log, line => line.Message == "[Crash reports] user consent: False");
    }

    [Fact]
    public void OnlyAWholeIdlePeriodWithoutATouchBringsAnInterstitialAndARefusedOneWaitsForTheNext()
    {
        using var game = TestGame.AtMainMenu();
        float period = Service<AppSettings>().AfkTimeBetweenInterstitial;

        // The touch comes 10 seconds before the period is over. The next wait goes well beyond the
        // end of that first period, so an ad would appear if the touch had not started the count
        // again.
        game.Run(period - 10).TapAt(new Vector2(4, Screen.Center.Y));
        Assert.False(game.TryWaitUntil(() => AdSdk.Card is not null, period - 0.5f));

        // A rewarded button's press keeps interstitials away for a while, so the idle one is refused at first.
        game.Find<MobileAdsInjectable>().Events.OnAdButtonClicked("roulette");
        // About half a second of the period was left, so the idle ad falls due early in this wait
        // and is refused. The next is due a whole period later, about a second after this wait
        // ends, which the 3.5 seconds below cover.
        Assert.False(game.TryWaitUntil(() => AdSdk.Card is not null, period - 0.5f));

        game.WaitUntil(() => AdSdk.Card is { Placement: "afk" }, 3.5f);
    }

    [Fact]
    public void ABannerThatIsStillLoadingWhenNoAdsArrivesNeverShows()
    {
        using var game = TestGame.AtMainMenu();
        var ads = game.Find<MobileAdsInjectable>();
        game.WaitForControl("Banner");
        Assert.True(ads.AdsController.TryGetAdUnit("banner", out BannerAdUnit? banner));
        // Starts a new load just before ads are switched off, so it is still open when UpdateNoAds
        // runs. Two seconds then give it time to finish and, wrongly, to show.
        banner.TryToCreateAndLoadAd();

        NoAdsFlag.Set(game.Engine.Preferences);
        ads.UpdateNoAds();

        Assert.False(game.Run(2).CanTap("Banner"));
    }
}
