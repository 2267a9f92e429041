/*
 * Plays the whole game without a screen and compares the analytics events that arrive at a local
 * collector with exact expected text. A test makes a WatchedGame, brings it to some state by taps,
 * set progress or published events, and then calls Collect, which flushes the adapters, waits
 * until the batch files have left the disk and sorts the events by event_num. Collect with a type
 * and keys gives one string per event, its values joined by spaces in the order of the keys, so
 * keys and expected text must change together. The server keeps its requests through a test, so a
 * later Collect gives the earlier events again, even after a restart.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Meta.Rooms;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.LevelFlow;
using Pelk.Orlimo.Services.Analytics;
using Pelk.Orlimo.Services.Analytics.Reporters;
using Pelk.Platform.Device;
using Pelk.Platform.Sdks;
using Pelk.Platform.Sdks.Ads;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Gameplay.Events.LevelEndEvent;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Services;

public sealed class ReporterTests
{
    /// <summary>
    /// Keys printed after the event's type in the two level reward tests. A key the event lacks is
    /// left out, not printed blank, so "level_start Standard 0 2" is the status, then user_level 0
    /// and user_sublevel 2. Changing the order here changes the expected lines.
    /// </summary>
    private static readonly string[] Telling =
        ["status", "placement", "item_id", "amount", "source", "user_level", "user_sublevel"];

    [Fact]
    public void APlayFromConsentToAPurchaseReachesTheCollectorInOrder()
    {
        using var watched = new WatchedGame();
        var game = watched.Game;
        game.Tap("DialogYes").WinSubLevel();
        // The loss has to fall on the second sublevel, so the wait holds until that one is loaded.
        // Losing earlier would act on the sublevel just won.
        game.WaitUntil(() => GameStarterBehaviour.Instance!.LastLoadedSubLevelName == "city_1_2").LoseSubLevel();
        game.Tap("Skip").WatchAd().WaitUntil(() => GameStarterBehaviour.Instance!.LastLoadedSubLevelName == "city_1_3");
        game.WaitForLevel().Tap("Pause").Tap("Menu").WaitForControl("Settings");
        TestGame.UnlockShop();
        game.Restart().Tap("Shop").Tap("BuyNoAds").Tap("ConfirmPurchase").Run(0.5f);

        var events = watched.Collect();
        // The order of these keys sets the order of the words: placement comes before status in
        // "ad_watch skip_level click", and bundle_id before status in "purchase no_ads paid".
        string[] telling = ["action", "placement", "bundle_id", "status", "sublevel_id"];
        // Logins, ad requests, ready reports and banner events are filtered out, so the list fixes
        // the order of the remaining events. The lost sublevel 2 ends twice, first as lose and
        // then as skip, and the skip is reported between the ad's start and its reward.
        Assert.Equal(
            [
                "tos show", "tos accept",
                "level_start Standard 1", "jump_direction", "level_finish win 1",
                "level_start Standard 2", "level_finish lose 2",
                "ad_watch skip_level click", "ad_watch skip_level start", "level_finish skip 2",
                "ad_watch skip_level reward", "ad_watch skip_level watch",
                "level_start Standard 3", "level_finish leave 3",
                "purchase no_ads paid", "purchase no_ads start", "purchase no_ads received",
            ],
            events.Where(reported => reported.Type != "login")
                .Where(reported => reported.Data.GetValueOrDefault("status") is not ("request" or "ready"))
                .Where(reported => reported.Data.GetValueOrDefault("placement") != "banner")
                .Select(reported => string.Join(
                    ' ', [reported.Type, .. telling.Where(reported.Data.ContainsKey).Select(key => reported.Data[key])])));
        // The game was restarted midway, so distinct numbers also show that the count goes on over
        // a restart instead of beginning again.
        Assert.Distinct(events.Select(reported => reported.Data["event_num"]));
        Assert.All(events, reported => Assert.Equal(game.Engine.Device.UniqueIdentifier, reported.Data["user_id"]));
        // One line each for the win, the loss, the skip and the leaving. user_sublevel counts from
        // zero while sublevel_id above counts from one, so "level_finish leave 3" has
        // user_sublevel 2 here.
        Assert.Equal(
            ["1 0 0", "0 1 1", "0 1 1", "0 0 2"],
            watched.Collect("level_finish", "bodyguard_status", "shot_status", "user_sublevel"));
        // The collector's address is set with a closing slash, yet the path has a single slash
        // before "prod". The part after that is the project name from the settings.
        Assert.All(watched.Server.Requests(), post => Assert.Equal(
            ("/collect/prod/bodyguard/android", WatchedGame.AppKey), (post.Target, post.Headers["X-Application-Key"])));
    }

    [Fact]
    public void AWonLevelsMultipliedRewardIsReportedOnceAfterItsEndFromTheLevelThePlayerIsStillOn()
    {
        using var watched = new WatchedGame();
        // The last number is the sublevel, counted from zero. Winning this one shows a level
        // reward and moves the player on to level 1, sublevel 0, so an event reported too late
        // would carry "1 0" instead of "0 2".
        var game = watched.Game.ReturnToMainMenu(() => Progress.SetPosition(GameMode.StandartMode, new(0, 0, 2)));
        GameStarterBehaviour.LoadCurrentGameLevel();

        game.WinSubLevel();
        // The multiplier is read between the tap and the ad, and the reward after the ad, when its
        // amounts have been multiplied.
        int multiplier = game.Tap("Multiply").Find<BonusScale>().BonusMultiplier;
        var reward = game.WatchAd().Run(1).Find<GameplayUIBehaviour>().LevelReward!;
        game.Tap("Continue").WaitForLevel();

        Assert.InRange(multiplier, 2, 5);
        // The multiplier applies just to the currencies listed in CurrenciesAffectedByBonus. With
        // a multiplier of 3, an amount of 50 becomes 150 if its currency is listed and stays 50 if
        // not.
        Assert.Equal(
            reward.Data.CurrencyValues.Select(value => reward.Data.CurrenciesAffectedByBonus.Contains(value.CurrencyType)
                ? value with { Amount = value.Amount * multiplier }
                : value),
            reward.Amounts);
        // item_id is the number of the currency's enum value, hence the cast. The closing "0 2" is
        // the place of the level that was won.
        string[] paid =
            [.. reward.Amounts.Select(value => $"items_stream add {(int)value.CurrencyType} {value.Amount} level_reward 0 2")];
        // The payment stands once, between the ad's start and its reward. Paying again on Continue
        // would put more items_stream lines before the last level_start and fail the comparison.
        Assert.Equal(
            [
                "level_start Standard 0 2", "jump_direction 0 2", "level_finish win 0 2",
                "ad_watch click reward_multiplier 0 2", "ad_watch start reward_multiplier 0 2", .. paid,
                "ad_watch reward reward_multiplier 0 2", "ad_watch watch reward_multiplier 0 2",
                "level_start Standard 1 0",
            ],
            watched.Collect()
                .Where(reported => reported.Type is not ("login" or "tos"))
                .Where(reported => reported.Data.GetValueOrDefault("status") is not ("request" or "ready"))
                .Where(reported => reported.Data.GetValueOrDefault("placement") != "banner")
                .Select(reported => string.Join(
                    ' ', [reported.Type, .. Telling.Where(reported.Data.ContainsKey).Select(key => reported.Data[key])])));
    }

    [Fact]
    public void AWonLevelsRewardPaidAtTheStartUpAfterAQuitOnItsWindowIsReportedOnceAmongTheStartUpsEvents()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu(() => Progress.SetPosition(GameMode.StandartMode, new(0, 0, 2)));
        GameStarterBehaviour.LoadCurrentGameLevel();
        game.WinSubLevel();
        game.WaitForControl("Continue");
        // The amounts are taken from the window before the restart, because the restarted game
        // comes up in the main menu without it.
        var reward = game.Find<GameplayUIBehaviour>().LevelReward!.Amounts;
        // Collect gives everything since the test began, so this count marks where the events of
        // the coming start begin.
        var before = watched.Collect().Count;

        game.Restart().WaitForControl("Settings");

        // It was paid before the reporters were set going, on the level after the won one.
        var events = watched.Collect()[before..];
        // The login comes first although the payment was made earlier. Both carry "1 0", since the
        // player's place had already moved past the won level. A second payment or a second report
        // would add lines.
        Assert.Equal(
            ["login 1 0", .. reward.Select(value => $"items_stream add {(int)value.CurrencyType} {value.Amount} level_reward 1 0")],
            events.Select(reported => string.Join(
                ' ', [reported.Type, .. Telling.Where(reported.Data.ContainsKey).Select(key => reported.Data[key])])));
        // amount_total has to match what the player holds after the start, which shows that the
        // late report still gives the balance with the reward in it.
        Assert.Equal(
            reward.Select(value => $"{Amount(value.CurrencyType)} free"),
            events.Where(reported => reported.Type == "items_stream")
                .Select(reported => $"{reported.Data["amount_total"]} {reported.Data["currency"]}"));
    }

    [Fact]
    public void AnAdAndAPurchaseReachTheCollectorWithTheUserProperties()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu(TestGame.UnlockShop);
        Service<RewardedAdBehaviour>().ShowRewarded("roulette", null);
        game.Run(4).Tap("Shop").Tap("BuyNoAds").Tap("CancelPurchase").Tap("BuyNoAds").Tap("ConfirmPurchase").Run(0.5f);
        // Buying null stands for a purchase that fails without a product, and gives the iapFailed
        // event checked below.
        IapStoreListener.Instance!.BuyProduct(null);

        // The ad's events reach the game as it comes back, and its close restarts the interstitial interval.
        int interval = Service<AdsIntervalConfig>().OneImpressionPerSeconds;
        // The watch line also shows cooldown and watch_time. The cooldown equals the whole
        // interval because closing the ad has just restarted it; a cooldown left running from
        // before would be smaller.
        Assert.Equal(
            ["start roulette", "reward roulette", $"watch roulette {interval} 0"],
            watched.Collect()
                .Where(reported => reported.Type == "ad_watch" && reported.Data["placement"] == "roulette")
                .Select(reported => reported.Data)
                .Where(data => data["status"] != "request")
                .Select(data => data["status"] == "watch"
                    ? $"watch {data["unit_id"]} {data["cooldown"]} {data["watch_time"]}"
                    : $"{data["status"]} {data["unit_id"]}"));
        // The failed purchase has an empty bundle_id and currency, so its text ends in two spaces,
        // which must stay.
        Assert.Equal(
            ["iapCancelled no_ads USD", "paid no_ads USD", "start no_ads USD", "received no_ads USD", "iapFailed  "],
            watched.Collect("purchase", "status", "bundle_id", "currency"));
        // Distinct leaves a single line, so all five purchase events carry the same offer, source
        // and price, even the failed one that has no product.
        Assert.Equal(
            ["0 no_ads no_ads MainMenuWindow 2.99"],
            watched.Collect("purchase", "offer_id", "purchase_type", "content_param", "source", "price").Distinct());

        var events = watched.Collect();
        // Collect has sorted by event_num, so comparing with 1, 2, 3 and on finds both gaps and
        // repeats: 1, 2, 4 would mean a lost event, and 1, 2, 2 one delivered twice.
        Assert.Equal(Enumerable.Range(1, events.Count), events.Select(reported => int.Parse(reported.Data["event_num"])));
        // Compares the names and also their order in the first event, so a property that is added,
        // dropped or moved fails here.
        Assert.Equal(
            "device_model os_version referral adid device_id_ad user_id device_id_vendor api_version level_num_normal " +
            "level_num_hard user_place user_level user_sublevel user_level_hard user_sublevel_hard online ab_test_id " +
            "ab_test_group event_num local_timestamp session_id",
            string.Join(' ', events[0].Data.Keys));
        Assert.Equal(
            $"{game.Engine.Device.UniqueIdentifier} 1.0.0 True empty 5",
            watched.Collect("login", "user_id", "api_version", "online", "ab_test_group", "user_level")[0]);
        Assert.All(watched.Server.Requests(), post => Assert.Equal(
            ("POST", "/collect/prod/bodyguard/android", WatchedGame.AppKey, "application/json"),
            (post.Method, post.Target, post.Headers["X-Application-Key"], post.Headers["Content-Type"])));
    }

    [Fact]
    public void ALevelsEndIsReportedOnceUnlessItIsThenSkipped()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu();
        // The reporter gets a bus of its own, so the ends published below don't reach the game's
        // other listeners. Its GameAnalytics is the game's, so its events still arrive at the
        // watched collector.
        var bus = new EventBus();
        var reporter = game.Add(new SceneObject("Reporter").Add(new LevelFinishEventReporter { eventName = "level_finish" }));
        GameContext.Injector.Inject(reporter);
        reporter.Resolve(bus, game.Find<GameAnalytics>(), mobileAds: null);
        // Each vip takes one decimal place in the order in which it is set here, not by its key: 7
        // has the units, 3 the tens and 5 the hundreds. Hits on 7 and 5 give shot_status 101, the
        // explosion of 3 gives 10 and the spikes on 7 give 1. The player's Fell does not count in
        // abyss_status, which stays 0.
        var info = new LevelResultInfo
        {
            playerStatus = BodyStatus.Hit | BodyStatus.Fell,
            vips = { [7] = BodyStatus.Hit | BodyStatus.Spiked, [3] = BodyStatus.Exploded, [5] = BodyStatus.Hit },
        };

        // The spawned key turns the keys value from -1, no key in the level, to 0. A Dropped
        // status below makes it 1.
        bus.Publish(new SpawnKeyMessage());
        bus.Publish(new LevelEndEvent(default, isSuccess: false, info));
        // The same end again, with no level start between, must add no event.
        bus.Publish(new LevelEndEvent(default, isSuccess: false, info));
        (info.result, info.GatchaKeyStatus) = (LevelResultInfo.Result.Skip, GatchaKeyStatus.Dropped);
        // A skip is reported although this level's end already was, and its status comes from the
        // result, not from isSuccess.
        bus.Publish(new LevelEndEvent(default, isSuccess: true, info));
        // A level start clears what the reporter remembers: the next end is reported again, and
        // its keys value is back at -1.
        bus.Publish(new LevelStartEvent(new()));
        bus.Publish(new LevelEndEvent(default, isSuccess: true, new()));

        Assert.Equal(
            ["lose 101 101 10 1 0 0 normal", "skip 101 101 10 1 0 1 normal", "win 0 0 0 0 0 -1 normal"],
            watched.Collect(
                "level_finish", "status", "bodyguard_status", "shot_status", "explosion_status", "spike_status", "abyss_status",
                "keys", "mode"));
    }

    [Fact]
    public void ItemsRoomsAndSwitchesAreReported()
    {
        using var watched = new WatchedGame();
        var settings = watched.Game.ReturnToMainMenu().Tap("Settings");
        // Music is tapped twice, so it has to be reported once as off and once as on, with the
        // other switches between.
        foreach (string setting in (string[])["Music", "Sound", "Vibro", "Blood", "TargetAd", "Music"])
            settings.Tap(setting);
        settings.Tap("RestorePurchases").Tap("RestoreDone");
        var inventory = Service<Inventory>();
        // This gain has the source cheat and leaves no items_stream event, so the first line
        // expected below is the spending.
        inventory.CurrencyValues.AddCurrencyByType(ItemType.Soft, 500, TransactionSource.cheat, ItemType.None);
        inventory.CurrencyValues.RemoveCurrencyByType(ItemType.Soft, 1000, TransactionSource.roulette);
        inventory.CurrencyValues.AddCurrencyByType(ItemType.Hard, 5, TransactionSource.cross_promo, ItemType.None);
        // Adding the item gives two events, an items_stream line and a skin_change "received".
        // Equipping it on the next line gives the "change".
        inventory.AddItem("cap_crown", TransactionSource.shop, ItemType.Hard);
        inventory.SaveEquippedItem(inventory.ItemHolder.GetItemDataByKey("cap_crown")!);
        Bus.Publish(new RoomUnlockEvent(1));
        Bus.Publish(new UnlockDecorEvent(1, 4, isComplete: false));
        Bus.Publish(new PlayerJumpEvent(new Vector2(0.5f, -0.25f)));

        // The last word tells what was given for the item: "0" when currency is spent, the
        // source's name when ItemType.None is passed, and "hard" for the cap paid for with
        // ItemType.Hard.
        Assert.Equal(
            ["2 spent 1000 2000 roulette 0", "3 add 5 5 cross_promo cross_promo", "6 add 1 1 shop hard"],
            watched.Collect("items_stream", "item_id", "status", "amount", "amount_total", "source", "currency"));
        Assert.Equal(
            ["cap_crown Cap received", "cap_crown Cap change"],
            watched.Collect("skin_change", "skin_id", "skin_type", "status"));
        // Unlocking a room has the status "open", while unlocking a decor has the decor's number
        // as its status: decor 4 in room 1 gives "4 1".
        Assert.Equal(["open 1", "4 1"], watched.Collect("room_change", "status", "room_id"));
        Assert.Equal(["0.5 -0.25"], watched.Collect("jump_direction", "axis_x", "axis_y"));
        Assert.Equal(
            ["music off", "sound off", "vibration off", "blood off", "target_ad off", "music on", "restore_purchases on"],
            watched.Collect("user_preference", "preference_type", "preference_new"));
    }

    [Fact]
    public void ACrossPromotionIsReportedOnceWhenOfferedOnThisDeviceAndOnceWhenPaid()
    {
        using var watched = new WatchedGame(isGameServer: true);
        watched.Server.On("/events/v1", """
            [{ "id": 1, "content": { "payload": { "type": "crossPromo", "targetApp": "com.example.other",
              "link_google": "https://store.example/other", "rewardGems": 5 } } }]
            """);
        var game = watched.Game.ReturnToMainMenu(TestGame.UnlockShop).Restart();
        game.Tap("Shop").Tap("CrossPromo").Run(0.5f);

        // The eventId matches the id of the event offered above, which is how the paid referral is
        // tied to its offer.
        watched.Server.On("/referral/v1", """[{ "_id": "a", "eventId": "1" }]""");
        // The server gives the same referral at the second restart too, so the reward would be
        // reported twice if the game did not remember it.
        game.Restart().CollectReward().Restart().Run(1);

        Assert.Equal(
            ["1 cross_promo 0 com.example.other 0 0"],
            watched.Collect("offer", "offer_id", "offer_type", "bundle_id", "content_param", "price", "currency"));
        // The source is empty, hence the space at the front of the expected text.
        Assert.Equal([" com.example.other"], watched.Collect("cross_promo", "source", "to_app"));
    }

    [Fact]
    public void AnABGroupIsReportedOnceAndThenWithEveryEventAndItsLevelsStartWithoutACountdown()
    {
        using var watched = new WatchedGame(isGameServer: true);
        var game = watched.Game.Tap("DialogYes").WaitForLevel();
        // The assignment is put on the server after the first level has started, so that level
        // shows what is reported without a group and the one after the restart what is reported
        // with it.
        watched.Server.On("/ab-test/v3/assignment", """{ "abTestId": "pace", "groupLabel": "no_countdown", "active": true }""");
        game.Restart().Tap("Play").WaitForLevel();

        Assert.Equal(["pace no_countdown apply"], watched.Collect("ab_test", "test_id", "test_group", "status"));
        // Without a test, both test keys hold the word "empty" and the pause is 1.5. In the
        // no_countdown group the pause is -1.
        Assert.Equal(
            ["Standard normal 1.5 empty empty", "Standard normal -1 pace no_countdown"],
            watched.Collect("level_start", "status", "mode", "pause", "ab_test_id", "ab_test_group"));
    }

    [Fact]
    public void TheDeviceIsReportedAtTheStartAndEachTimeThePlayerComesBack()
    {
        using var watched = new WatchedGame();
        var game = watched.Game;
        var device = game.Engine.Device;
        // Set before the consent is given, because the first login must already carry this id.
        device.RequestAdvertisingId = () => Task.FromResult(new AdvertisingId("ad-7"));
        game.Tap("DialogYes").WaitForLevel().SetFocus(false).Run(1).SetFocus(true).Run(1);

        string login = $"{device.Model} {device.OperatingSystem} ad-7";
        // Two logins, one for the start and one for the return of focus. Losing the focus adds
        // none.
        Assert.Equal([login, login], watched.Collect("login", "device_model", "os_version", "device_id_ad"));
    }

    /// <summary>
    /// Levels count from zero, so level 9 is the tenth: a boss in standard mode, and
    /// "level_10_boss" in hard mode. The numbers are the standard place, then the hard one, "9 1"
    /// in each case, and both are reported whichever mode is played.
    /// </summary>
    [Theory]
    [InlineData(6, false, "Play", "normal 6 0 9 1")]
    [InlineData(9, false, "Boss", "normal_boss 9 0 9 1")]
    [InlineData(6, true, "Boss", "level_10_boss 6 0 9 1")]
    public void ALevelIsReportedByItsModeWithBothModesPlaces(int level, bool isHard, string button, string expected)
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu(() =>
        {
            Progress.SetHardmodeUnlock(100);
            Progress.SetPosition(GameMode.StandartMode, new LevelPosition(0, level, 0));
            Progress.SetPosition(GameMode.HardMode, new LevelPosition(0, 9, 1));
        });
        if (isHard)
            game.Tap("ToHardMode");
        game.Tap(button).WaitForLevel();

        Assert.Equal(
            [expected],
            watched.Collect("level_start", "mode", "user_level", "user_sublevel", "user_level_hard", "user_sublevel_hard"));
    }

    [Fact]
    public void APlacementThatKeepsFailingIsReportedOnceUntilItLoads()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu();
        var ads = game.Find<MobileAdsInjectable>();
        Assert.True(ads.AdsController.TryGetAdUnit("afk", out InterstitialAdUnit? unit));

        // Four attempts give three lines: the first failure, the load, and the failure after it.
        // The second failure follows another one with no load between and is left out.
        foreach (var mode in (AdsMode[])[AdsMode.NoFill, AdsMode.NoFill, AdsMode.Fill, AdsMode.NoFill])
        {
            ((StandInAds)ads.Sdk).Mode = mode;
            unit.TryToCreateAndLoadAd();
            game.Run(1);
        }

        Assert.Equal(
            ["afk 1 : No ad to show", "afk ready", "afk 1 : No ad to show"],
            watched.Collect("ad_watch", "placement", "status").Where(step => step.StartsWith("afk") && step != "afk request"));
    }

    [Fact]
    public void ConsentActionsWaitInTheirFileOverACrashAndAreReportedOnce()
    {
        using var watched = new WatchedGame();
        var game = watched.Game;
        // With this off, the test can hold up the background writing below instead of the game
        // waiting for it.
        game.Options = game.Options with { DiskKeepsUp = false };
        string file = Path.Combine(game.DataFolder, "tos", "tos_cache.json");

        // The answer comes while the disk is still busy.
        var disk = new TaskCompletionSource();
        // Blocks the background queue before the answer is given. The time limit frees it even if
        // the test fails before disk is set.
        game.Engine.Background.Enqueue(() => disk.Task.Wait(TimeSpan.FromSeconds(30)));
        game.Tap("DialogYes").WaitUntil(() => game.Has<GameAnalytics>());
        disk.SetResult();
        Assert.True(game.Engine.Background.Flush(TimeSpan.FromSeconds(30)));
        // Both actions are there in the order they were made, so the held up writes have lost or
        // swapped nothing.
        Assert.Equal(
            """[{"data":{"window_type":"register","action":"show"}},{"data":{"window_type":"register","action":"accept"}}]""",
            File.ReadAllText(file));

        // Kill ends the game without the steps of an orderly quit. The new run takes the actions
        // from the file, and the wait ends when the file has been deleted.
        game.Kill().WaitUntil(() => game.Engine.Background.Flush(TimeSpan.FromSeconds(30)) && !File.Exists(file));

        // A crash as soon as the file is gone: the actions are in the collector's files by then.
        game.Kill().Run(2);

        // Each action appears once after two crashes: deleting the file too early would lose them,
        // and keeping it too long would repeat them.
        Assert.Equal(["register show", "register accept"], watched.Collect("tos", "window_type", "action"));
    }

    /// <summary>
    /// The first file lacks its closing bracket, so nothing in it is reported, not even its whole
    /// entry. In the second, the null and the entry without values are passed over and the good one
    /// is reported.
    /// </summary>
    [Theory]
    [InlineData("""[{"data":{"window_type":"settings","action":"terms_of_service"}}""", "")]
    [InlineData("""[null,{"data":{}},{"data":{"window_type":"settings","action":"terms_of_service"}}]""", "settings terms_of_service")]
    public void AConsentFileIsReadForWhatItHoldsAndIsThenDeleted(string stored, string reported)
    {
        using var watched = new WatchedGame();
        var game = watched.Game.Tap("DialogYes").WaitForLevel();
        string file = Path.Combine(game.DataFolder, "tos", "tos_cache.json");
        File.WriteAllText(file, stored);

        game.Restart().Run(2);

        Assert.Equal(
            ["register show", "register accept", .. (string[])(reported == "" ? [] : [reported])],
            watched.Collect("tos", "window_type", "action"));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void ConsentActionsOnTheSettingsScreenAreReportedAtOnceWithoutTheFile()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.Tap("DialogYes").WaitForLevel();
        game.Tap("Pause").Tap("Menu").WaitForControl("Settings");

        game.Tap("Settings").Tap("Privacy").Tap("TargetedAds").Run(1).Tap("PrivacyPolicy").Tap("Terms").Run(1);

        Assert.Equal(
            ["register show", "register accept", "settings targeted_ads_off", "settings privacy_policy",
             "settings terms_of_service"],
            watched.Collect("tos", "window_type", "action"));
        // The consent dialog's actions had to wait in this file until analytics was running. The
        // settings screen comes later and leaves none behind.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "tos", "tos_cache.json")));
    }

    [Fact]
    public void AReportLeavesAllWritingToOtherThreads()
    {
        using var watched = new WatchedGame();
        var game = watched.Game.ReturnToMainMenu();
        game.Options = game.Options with { DiskKeepsUp = false };
        // Counts the two writers that are to be blocked, the background queue and the file writer.
        // Waiting for both makes sure that neither can still change the folder after the first
        // snapshot.
        using var holding = new CountdownEvent(2);
        var release = new TaskCompletionSource<string>();
        game.Engine.Background.Enqueue(() => Hold());
        game.Engine.Files.Write(Path.Combine(game.DataFolder, "held"), Hold);
        Assert.True(holding.Wait(TimeSpan.FromSeconds(30)));
        string[] before = ReadDataFolder();

        // Each return of focus reports a login, so with the one from the start 26 are expected
        // below.
        for (int i = 0; i < 25; i++)
            game.SetFocus(true).Run(0.5f);
        // Must be read before the release. Until then both writers stand still, so a difference
        // between the snapshots could only come from the thread that reports.
        string[] after = ReadDataFolder();
        release.SetResult("");

        Assert.Equal(before, after);
        Assert.Equal(26, watched.Collect("login", "event_num").Length);

        // Signals first and blocks after, so the test knows the writer is caught. The result is
        // the text to write for the file writer; the background queue ignores it.
        string Hold()
        {
            holding.Signal();
            return release.Task.Result;
        }

        // Sorted, with the path in front of the content, so that a new, missing or changed file
        // makes the arrays differ.
        string[] ReadDataFolder() =>
            [.. Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .Order().Select(path => path + File.ReadAllText(path))];
    }
}
