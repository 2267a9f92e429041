/*
 * Tests the rules for when interstitial, rewarded and banner ads may show, and how their requests
 * are answered. PassTheInterval runs the game until the interstitial cooldown is over, and
 * AskForInterstitial then makes one request and reports both its answer and whether a card came
 * up. The two results are kept apart because a request can be answered with true although no ad
 * was shown. The policies are taken from the running game's services, so a game has to be started
 * before they are used.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Monetisation;

public sealed class AdPolicyTests
{
    private const string Break = "level_transition";
    private const string Reward = "roulette";

    /// <summary>
    /// Looked up on each use, because every test starts a game with services of its own.
    /// </summary>
    private static InterstitialAdBehavior Interstitials => Service<InterstitialAdBehavior>();
    private static RewardedAdBehaviour Rewarded => Service<RewardedAdBehaviour>();

    [Fact]
    public void InterstitialsKeepTheirIntervalAndNeedTheNetwork()
    {
        using var game = TestGame.AtMainMenu();
        Assert.Equal((false, false), AskForInterstitial(game));

        Assert.Equal((true, true), AskForInterstitial(PassTheInterval(game)));
        // The ad just shown has started the interval again, so a request straight after it is
        // refused.
        Assert.Equal((false, false), AskForInterstitial(game));

        // The interval has passed here, so the missing network is the only reason left for a
        // refusal.
        PassTheInterval(game).Engine.Device.IsOnline = false;
        Assert.Equal((false, false), AskForInterstitial(game));
    }

    [Fact]
    public void ARewardedAdSparesThePlayerTheNextInterstitialOnlyAndRestartsTheInterval()
    {
        using var game = TestGame.AtMainMenu();
        PassTheInterval(game);
        Rewarded.ShowRewarded(Reward, null);
        game.Run(4);
        Assert.True(Interstitials.Cooldown > 0);

        // One request is refused although the interval is over. The next is granted with no
        // further wait, so the refusal uses up the rewarded ad's effect and does not restart the
        // interval.
        Assert.Equal((false, false), AskForInterstitial(PassTheInterval(game)));
        Assert.Equal((true, true), AskForInterstitial(game));
    }

    [Fact]
    public void ARewardedButtonsPressKeepsInterstitialsAwayHalfAMinuteLonger()
    {
        using var game = TestGame.AtMainMenu();
        int interval = Service<AdsIntervalConfig>().OneImpressionPerSeconds;
        PassTheInterval(game).Find<MobileAdsInjectable>().Events.OnAdButtonClicked(Reward);

        // The press comes when the interval is already over, and yet a whole interval plus one
        // second is not enough. Another 30 seconds are.
        Assert.Equal((false, false), AskForInterstitial(game.Run(interval + 1)));
        Assert.Equal((true, true), AskForInterstitial(game.Run(30)));
    }

    [Fact]
    public void ANewPlayerSeesNoAdsUntilTheFirstLaunchDelayIsOver()
    {
        using var game = new TestGame();
        game.Tap("DialogYes").WaitUntil(() => game.Has<MobileAdsInjectable>()).Run(0.5f);
        // A policy of its own with frequency capping off, so that the interval cannot be what
        // holds the ad back. The config must be bound before the injection, and the injection must
        // come before Initialize.
        var policy = new InterstitialAdBehavior();
        var injector = new Injector(GameContext.Injector);
        injector.Bind(new AdsIntervalConfig { FrequencyCapping = false });
        injector.Inject(policy);
        policy.Initialize();
        var banners = Service<BannerAdBehaviour>();
        Assert.Equal((false, false), (policy.CanShow(), banners.CanShow()));

        game.Find<MobileAdsInjectable>().FirstLaunchDelay = 0;

        Assert.Equal((true, true), (policy.CanShow(), banners.CanShow()));
    }

    [Fact]
    public void AnIdleRequestDoesNotDisplaceAPendingAnswer()
    {
        using var game = TestGame.AtMainMenu();
        bool? answer = null;
        PassTheInterval(game);

        Interstitials.ShowInterstitial(Break, isOver => answer = isOver);
        // The idle request has no callback. If it took the place of the first one, the answer
        // would never arrive and the wait below would time out.
        Interstitials.ShowInterstitial("afk");

        game.WaitUntil(() => answer == true);
    }

    [Fact]
    public void AnInterstitialThatFailsToShowLetsTheGameGoOnAndLoadsAgain()
    {
        using var game = AtMenuWith(AdsMode.FailToShow);
        // The answer is true without a card: a failed ad must not hold up the game, which waits
        // for that answer to go on.
        Assert.Equal((true, false), AskForInterstitial(PassTheInterval(game)));

        // The failed ad is not taken to be on screen, so the idle one still comes.
        AdSdk.Mode = AdsMode.Fill;
        game.WaitUntil(() => AdSdk.Card is { Placement: "afk" }, Service<AppSettings>().AfkTimeBetweenInterstitial + 2).WatchAd();
        Assert.Equal((true, true), AskForInterstitial(PassTheInterval(game)));

        // A request that finds nothing loaded starts the load, for the next one.
        Assert.Equal((true, false), AskForInterstitial(PassTheInterval(game)));
        // Only a second passes here, not a whole interval, so the request that found nothing
        // loaded cannot have restarted the cooldown.
        Assert.Equal((true, true), AskForInterstitial(game.Run(1)));
    }

    [Theory]
    [InlineData(AdsMode.Fill, false, "loaded True, paid True")]
    [InlineData(AdsMode.Fill, true, "loaded True, paid False")]
    [InlineData(AdsMode.FailToShow, false, "loaded True, paid False")]
    [InlineData(AdsMode.NoFill, false, "loaded False")]
    public void ARewardedRequestIsAnsweredOnceAndPaysOnlyForAWholeAd(AdsMode mode, bool closesEarly, string expected)
    {
        using var game = AtMenuWith(mode);
        var answers = new List<string>();

        // The ad is shown from within the load's answer, so the joined text gives the whole
        // sequence. Without a fill there is no "paid" entry at all.
        Rewarded.LoadReward(Reward, isLoaded =>
        {
            answers.Add($"loaded {isLoaded}");
            if (isLoaded)
                Rewarded.ShowRewarded(Reward, isPaid => answers.Add($"paid {isPaid}"));
        });
        if (closesEarly)
            game.Tap("CloseAd");
        // Long enough for a whole ad to finish and for a late or second answer to arrive, which
        // would lengthen the joined text.
        game.Run(31);

        Assert.Equal(expected, string.Join(", ", answers));
        Assert.False(RewardedAdBehaviour.IsAdInProcess || game.Engine.IsSuspended);
    }

    private static TestGame AtMenuWith(AdsMode mode) => TestGame.AtMainMenu(options: new() { Settings = new() { Ads = mode } });

    private static HeadlessGame PassTheInterval(HeadlessGame game)
    {
        game.Run(Interstitials.Cooldown + 0.1f);
        // The wait may be long enough to bring an idle ad, which would disturb the request that
        // follows, so the idle timer is started again.
        InactivityChecker.RefreshTimer();
        return game;
    }

    private static (bool Answer, bool WasShown) AskForInterstitial(HeadlessGame game)
    {
        bool? answer = null;
        Interstitials.ShowInterstitial(Break, isOver => answer = isOver);
        // Read straight after the request, because the card may be gone by the time the answer
        // arrives.
        bool wasShown = AdSdk.Card is not null;
        game.WaitUntil(() => answer is not null);
        return (answer!.Value, wasShown);
    }
}
