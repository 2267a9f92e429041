/*
 * Presses ad reward buttons in a running test game and checks what their listeners hear, what the
 * button shows and whether the game carries on. A test puts its button on a canvas through
 * AddButton or Place, which hook the listener to _answers, and then steers the ad supply through
 * AdSdk.Mode and plays on. An answer of true means the ad paid, false that none came, and an empty
 * list that nobody was told. xUnit makes a new instance for each test, so _answers starts empty.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Platform.Sdks;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Monetisation;

public sealed class RewardButtonTests
{
    private const string Placement = "roulette";

    private readonly List<bool> _answers = [];

    [Fact]
    public void TheGameStandsStillBehindTheAdAndIsToldSo()
    {
        using var game = TestGame.AtMainMenu();
        AddButton(game);
        var notices = game.Add(new SceneObject("Notices").Add(new NoticeRecorder()));

        game.Tap("Watch").Step();
        // The step lets the ad open first, so the time read here is already the frozen one. Two
        // more seconds of running must not move it.
        double before = game.Engine.Time.Elapsed;
        game.Run(2);
        Assert.Equal(before, game.Engine.Time.Elapsed);
        Assert.Empty(_answers);

        game.Run(1);
        Assert.Equal([true], _answers);
        // Focus goes before the pause and comes back after it, so the two pairs nest.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], notices.Heard);
    }

    [Fact]
    public void AnAdThatNeverComesIsCountedDownAndThenExcused()
    {
        using var game = TestGame.AtMainMenu();
        var button = AddButton(game, AdsMode.NoFill);

        // The second tap falls 2.5 seconds into the wait, which must go on as it was, with 8 on
        // the label.
        game.Tap("Watch").Run(2.5f).Tap("Watch");
        Assert.Equal("8", button.TimerText!.Text);
        game.Run(8);
        // At 10.5 seconds the number is gone but the waiting look stays, because the button has
        // not given up yet.
        Assert.Equal((true, false), (button.timerVisuals!.IsActive, button.TimerText.Object.IsActive));

        // This brings the wait to 30.5 seconds before the window is looked for. Two taps still
        // give a single false.
        game.Run(20).WaitFor<NoAdsWindow>();
        Assert.Equal([false], _answers);
        Assert.True(button.mainVisuals!.IsActive);
        Assert.False(AdRewardReceiver.IsAdInProcess);
    }

    [Fact]
    public void AnAdThatComesLateIsShownAndPaysAndTheGameGoesOn()
    {
        using var game = TestGame.AtMainMenu();
        AddButton(game, AdsMode.NoFill);
        // With the time scale at 0, only a wait that ignores game time can still notice the ad.
        // The scale ends at 1 and not at the 0 it had before the press.
        GameHelper.SetTimeScale(0);
        game.Tap("Watch").Run(12);

        AdSdk.Mode = AdsMode.Fill;
        game.WatchAd();

        Assert.Equal([true], _answers);
        Assert.Equal(1, game.Engine.Time.Scale);
    }

    [Fact]
    public void AFocusChangeDuringTheWaitStartsNoSecondWaitAndKeepsItsLook()
    {
        using var game = TestGame.AtMainMenu();
        var button = AddButton(game, AdsMode.NoFill);
        // Losing focus and being switched off and on both happen while the request is open.
        // Neither may reset isLoading or bring the main visuals back.
        game.Tap("Watch").Run(2).SetFocus(false).SetFocus(true);
        button.Object.SetActive(false);
        button.Object.SetActive(true);

        game.Tap("Watch").Run(1);
        Assert.Equal((true, false, true), (button.isLoading, button.mainVisuals!.IsActive, button.timerVisuals!.IsActive));
        AdSdk.Mode = AdsMode.Fill;
        game.WatchAd();
        Assert.Equal([true], _answers);
        Assert.Null(AdSdk.Card);
        Assert.Equal((false, true, false), (button.isLoading, button.mainVisuals.IsActive, button.timerVisuals.IsActive));

        // This outlasts the 30.5 seconds after which an unanswered wait is excused, so a second
        // wait left running would betray itself by another answer, a card or the window.
        game.Run(35);
        Assert.Equal([true], _answers);
        Assert.Null(AdSdk.Card);
        Assert.False(game.Has<NoAdsWindow>());
    }

    [Fact]
    public void AnAdThatComesAfterItsButtonHasGoneBlocksNoOtherButton()
    {
        using var game = TestGame.AtMainMenu();
        var button = AddButton(game, AdsMode.NoFill);
        game.Tap("Watch").Run(1);

        button.Object.Destroy();
        AdSdk.Mode = AdsMode.Fill;
        // The ad becomes available only now that its button is gone. IsAdInProcess is read from
        // the class and not from a button, so if it stayed true it would outlive the one that set
        // it.
        game.Run(5);

        Assert.Null(AdSdk.Card);
        Assert.False(AdRewardReceiver.IsAdInProcess);
    }

    [Fact]
    public void OfflineThePressIsExcusedAndNobodyHearsOfIt()
    {
        using var game = TestGame.AtMainMenu();
        AddButton(game);
        game.Engine.Device.IsOnline = false;

        game.Tap("Watch").WaitFor<NoAdsWindow>();

        // The supply is set to fill, so being offline is the only reason for the window. Unlike a
        // wait that runs out, this case does not even answer false.
        Assert.Empty(_answers);
    }

    [Fact]
    public void AnotherUnitsCloseDoesNotAnswerTheRequest()
    {
        using var game = TestGame.AtMainMenu();
        AddButton(game);
        var ads = game.Find<MobileAdsInjectable>();
        Assert.True(ads.AdsController.TryGetAdUnit("banner", out BannerAdUnit? banner));

        game.Tap("Watch");
        // The banner's close arrives while the rewarded request is open. A handler that did not
        // look at the sender would answer here, before the ad was watched.
        ads.Events.OnAdClosed(banner, EventArgs.Empty);
        game.WatchAd();

        Assert.Equal([true], _answers);
    }

    [Fact]
    public void TheDelayedButtonShowsOneAdForADoubleTapEvenWhileTheGameIsPaused()
    {
        using var game = TestGame.AtMainMenu();
        var control = Buttons.PrimaryButton("Watch", "stand_in_ad_mark");
        var delayed = new AdRewardReceiverButtonWithDelay { InitialId = Placement, Button = control, DelayTime = 1 };
        Place(game, control.Object.Add(delayed));
        // The one-second delay has to pass although game time stands still.
        game.Engine.Time.SetScale(0);

        game.Tap("Watch").Tap("Watch");
        // Both taps fall within the delay, so no card may be up yet. The single answer and the
        // single reward event below show that they led to one ad.
        Assert.Null(AdSdk.Card);
        game.WatchAd().Run(5);

        Assert.Equal([true], _answers);
        Assert.Single(game.Log, line => line.Message == "[Attribution] event reward");
    }

    private AdRewardReceiverButton AddButton(TestGame game, AdsMode mode = AdsMode.Fill)
    {
        AdSdk.Mode = mode;
        return Place(game, AdButtons.AdButton("Watch", Placement, "stand_in_ad_mark"));
    }

    private AdRewardReceiverButton Place(TestGame game, AdRewardReceiverButton button)
    {
        // Injection and the listener come before the button enters the scene, since entering runs
        // its create and enable hooks at once.
        GameContext.Injector.InjectScene([button.Object]);
        button.AddListener(_answers.Add);
        game.Add(new SceneObject("Canvas").With(new Canvas { Order = 100 }).Containing(button));
        return button;
    }

    private sealed class NoticeRecorder : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnAppFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");

        protected override void OnAppPause(bool isPaused) => Heard.Add($"pause {isPaused}");
    }
}
