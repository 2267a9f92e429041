/*
 * Plays levels in a headless game and checks what pausing, leaving, restarting and loading do to
 * them. The tests start from a LevelFlowRig or a TestGame, tap controls by name, let simulated
 * time run or wait for a condition, and then compare the time scale, the pause flag, the listener
 * volume, the open windows and the published events. One test wires a window manager by hand
 * instead, with OnlyThePause supplying its window. An event recorder has to be created before the
 * action whose events it should hold.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Monetisation.Policies;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.LevelFlow;
using Pelk.Orlimo.Screens.Pause;
using Pelk.Orlimo.Screens.Tutorials;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Screens.LevelFlowRig;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class LevelPauseTests
{
    /// <summary>
    /// Reads both values afresh on each access, so one assertion can catch a scale and a flag that
    /// disagree. (0, true) is a held game, (1, false) one at full speed.
    /// </summary>
    private static (float Scale, bool IsPaused) Time => (GameTime.Scale, GamePause.IsGamePaused);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseInSlowMotionIsQuietAndResumesSlowlyOrLeavesAtFullSpeed(bool leaves)
    {
        using var rig = new LevelFlowRig();
        var game = rig.Game.WaitForLevel();
        game.Find<ThrowLesson>().Object.SetActive(false);
        game.WaitUntil(() => GameTime.Scale < 1);
        // Kept before the pause sets the scale to 0, because a resume must bring back this slow
        // value and not 1.
        float slow = GameTime.Scale;

        game.Tap("Pause");
        Assert.Equal((0, true), Time);
        Assert.Equal(Service<AppSettings>().VolumeOnPauseCoefficient, game.Engine.Audio.ListenerVolume);

        if (leaves)
            game.Run(3).Tap("Menu").WaitForControl("Settings");
        else
            game.Run(3).Tap("Resume").Run(0.3f);
        // Leaving expects (1, false) and resuming expects (slow, false), so the slow motion may
        // not follow the player into the menu.
        Assert.Equal((leaves ? 1 : slow, false), Time);
        Assert.Equal(1, game.Engine.Audio.ListenerVolume);
    }

    [Fact]
    public void APauseHoldsTheCountdownWhichStillHoldsTheLevelAfterIt()
    {
        using var rig = new LevelFlowRig();
        // Five seconds is longer than the whole countdown, whose digits last about half a second
        // each. The timer window can therefore only still be open below if the pause held it.
        rig.Game.Tap("CloseTutorial").Tap("Pause").Run(5).Tap("Resume").Run(0.3f);

        Assert.True(IsOpen<TimerWindow>());
        // The pause window is gone by now, yet time stands still because the countdown holds it
        // too.
        Assert.Equal((0, true), Time);

        rig.Game.WaitUntil(() => !IsOpen<TimerWindow>());
        Assert.Equal((1, false), Time);
    }

    [Fact]
    public void TheCountdownShowsItsDigitsInTurnWhileTheVipCallsForHelpAndTheBodyguardWaits()
    {
        using var rig = new LevelFlowRig();
        var game = rig.Game.Tap("CloseTutorial");
        game.WaitUntil(() => Digits(game) == "3");
        // The recorder starts before the throw, so a jump made during the countdown would be in it
        // as well.
        var (jumps, shown) = (Published<PlayerJumpEvent>(), new List<(string Digits, double Since)>());
        game.Aim(game.CurrentLevel.Throws[0]).Release();
        bool wasHelpAsked = game.Shows("Help!");

        game.WaitUntil(() =>
        {
            // The condition is polled repeatedly, so a digit is noted only when it differs from
            // the last one. The count is tested first because shown[^1] would throw on an empty
            // list.
            if (Digits(game) is { Length: > 0 } digits && (shown.Count == 0 || shown[^1].Digits != digits))
                shown.Add((digits, GameTime.RealElapsed));
            return !IsOpen<TimerWindow>();
        });
        // An empty closing entry gives the digit 1 an end time, which the durations below need.
        shown.Add(("", GameTime.RealElapsed));

        Assert.True(wasHelpAsked);
        Assert.Equal(["3", "2", "1", ""], shown.Select(step => step.Digits));
        // Each step is measured to the start of the next: shown[2] - shown[1] for the digit 2, and
        // shown[3] - shown[2] for the digit 1. The digit 3 is left out because it was already
        // showing when the recording began.
        Assert.All(
            shown.Skip(1).SkipLast(1).Select((step, i) => shown[i + 2].Since - step.Since),
            seconds => Assert.InRange(seconds, 0.45, 0.55));
        // One more second after the countdown shows that the early throw was not merely put off.
        game.Run(1);
        Assert.Empty(jumps);
    }

    /// <summary>
    /// Joins the visible countdown digits. None gives an empty string, and two at once would give a
    /// text such as "32", which breaks the expected sequence.
    /// </summary>
    private static string Digits(HeadlessGame game) => string.Concat(game.VisibleTexts.Where(text => text is "3" or "2" or "1"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WindowsClosedByALoadDoNotStartTheLevelsTime(bool isPaused)
    {
        using var rig = new LevelFlowRig();
        // In the paused case the game loses focus here; in the other it keeps it and only the
        // countdown is holding time.
        var game = rig.Game.Tap("CloseTutorial").Run(0.3f).SetFocus(!isPaused);

        GameStarterBehaviour.LoadCurrentGameLevel();

        // Time is checked before each step of the load, so a single frame in which a closing
        // window released it would fail.
        for (; GameStarterBehaviour.Instance!.IsLoadingLevel; game.Step())
            Assert.Equal((0, true), Time);
        Assert.Equal(1, game.Engine.Audio.ListenerVolume);
    }

    [Fact]
    public void TheTimerSwitchLastsFromTheStartUntilTheKillersFire()
    {
        using var rig = new LevelFlowRig();
        var game = rig.Game.WaitForLevel();
        var flow = game.Find<GameplayUIBehaviour>();
        game.Find<ThrowLesson>().Object.SetActive(false);
        Assert.True(flow.IsTimerActive);

        // Slow motion serves as the sign that the killers have fired.
        game.WaitUntil(() => GameTime.Scale < 1);
        Assert.False(flow.IsTimerActive);
    }

    [Fact]
    public void LeavingForTheMenuShowsNoEndWindowAndLetsTimeRun()
    {
        using var rig = new LevelFlowRig();

        bool wasEndShown = false;
        // The double tap asks for the menu twice; the warning checked at the end would tell of a
        // second scene switch begun during the first.
        rig.Game.Tap("CloseTutorial").Tap("Pause").DoubleTap("Menu").WaitUntil(() =>
        {
            // Gathered at each poll, since an end window that opened and closed on the way would
            // be missed by one check in the menu.
            wasEndShown |= rig.Game.Has<EndWindowBase>();
            return rig.Game.CanTap("Settings");
        });

        Assert.False(wasEndShown);
        Assert.Equal((1, false), Time);
        Assert.DoesNotContain("Scene switch coroutine not done!", rig.Game.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingIsTheSubLevelsOneEndThoughItsVerdictComesDuringThePause(bool doesTheVipFall)
    {
        using var game = TestGame.AtMainMenu(() => Progress.SetPosition(GameMode.StandartMode, new(0, 0, 2)))
            .StartLevel("city_lab_walls");
        var (gone, ends) = (Published<BulletDestroyEvent>(), Published<LevelEndEvent>());
        int score = Service<GameProgress>().Score;
        // Both bullets are gone before the pause, so the verdict on the sub-level falls due while
        // the window is open.
        game.WaitUntil(() => gone.Count == 2);
        if (doesTheVipFall)
            Bus.Publish(new RagdollFallEvent(game.Find<LevelContext>().VipRagdoll!));

        game.Tap("Pause").Run(3).Tap("Menu").WaitForControl("Settings");
        game.Run(3);

        // Comparing the whole list demands exactly one end event, a Leave without success, whether
        // or not the VIP fell.
        Assert.Equal([(LevelEndEvent.LevelResultInfo.Result.Leave, false)], ends.Select(end => (end.info?.result, end.success)));
        // The saved place and the score are as before, so a sub-level that was left counts neither
        // as won nor as lost.
        Assert.Equal(((0, 0, 2), score), (Saved, Service<GameProgress>().Score));
        Assert.False(game.Has<EndWindowBase>());
    }

    [Fact]
    public void APauseWithoutTheSettingsIsHalfAsLoud()
    {
        using var game = TestGame.Empty();
        var root = GameContext.Injector;
        // Only a few services are bound, and AppSettings is not among them. The bindings come
        // before Inject, which draws on them.
        root.Bind(game.Add(new SceneObject("Starter").With(new GameStarterBehaviour { ShopShower = new() }))
            .Require<GameStarterBehaviour>());
        root.Bind(new EventBus());
        root.Bind<ITimeKeeper>(GamePause.Start(game.Engine.Time));
        root.Bind<IResourcesProvider<WindowBase>>(new OnlyThePause());
        root.Bind<SoundPlayer>(null);
        var windows = new ConcreteWindowManager { UserInterfaceConfig = new() };
        root.Inject(windows);
        game.Show(new SceneObject("Windows").With(windows));

        windows.Show<PauseWindow>(WindowStage.MainStage);

        // With no settings to give a coefficient, the volume falls to one half.
        Assert.Equal(0.5f, game.Engine.Audio.ListenerVolume);
        Assert.Equal((0, true), Time);
        windows.CloseAll();
        Assert.Equal(1, game.Engine.Audio.ListenerVolume);
    }

    [Fact]
    public void TheBannerLeavesNoPauseUnderTheMenu()
    {
        using var rig = new LevelFlowRig();

        rig.Game.Tap("CloseTutorial").Tap("Pause").Tap("Menu").WaitUntil(() => !IsOpen<PauseWindow>());
        rig.Game.Tap("Banner").WaitForControl("Settings");

        Assert.False(IsOpen<PauseWindow>());
        Assert.Equal((1, false), Time);
    }

    [Fact]
    public void ALevelThatIsStillLoadingCannotBeLeft()
    {
        using var rig = new LevelFlowRig();
        var game = rig.Game.WaitForLevel().Tap("Restart").WaitUntil(rig.Game.Has<LevelLoadingWindow>);

        game.Tap("Pause").Tap("Menu");
        // Still loading after the taps on Pause and Menu means that they did not break off the
        // load.
        Assert.True(GameStarterBehaviour.Instance!.IsLoadingLevel);

        Assert.True(game.WaitForLevel().Run(1).CanTap("Restart"));
    }

    [Fact]
    public void LosingFocusPausesOnlyUntilTheSubLevelHasEnded()
    {
        using var rig = new LevelFlowRig();

        // The tap on Resume works only if the lost focus opened the pause window, which proves the
        // first half of the rule.
        rig.Game.WaitForLevel().SetFocus(false).SetFocus(true).Run(1).Tap("Resume");
        rig.Lose().SetFocus(false);

        Assert.False(IsOpen<PauseWindow>());
    }

    [Fact]
    public void ARestartFromTheHudShowsTheInterstitialThatIsDueFirst()
    {
        using var game = TestGame.AtMainMenu();
        // A tenth of a second past the cooldown makes the interstitial due.
        game.Run(Service<InterstitialAdBehavior>().Cooldown + 0.1f);
        InactivityChecker.RefreshTimer();
        var rig = new LevelFlowRig(game);
        var reloads = Published<SubLevelReloadEvent>();

        game.WaitForLevel().Tap("Restart").Step(2);
        // The ad card is up and no reload has been published, so the restart is waiting for the
        // ad.
        Assert.Equal((true, 0), (AdSdk.Card is not null, reloads.Count));

        game.WaitUntil(() => AdSdk.Card is null);
        rig.WaitForLoad();
        Assert.Equal([LevelStartEvent.Source.ManualRestart], reloads.Select(reload => reload.source));
    }

    [Fact]
    public void ARestartClickedBeforeTheLevelHasBegunDoesNotLockTheHud()
    {
        using var rig = new LevelFlowRig();
        // The control is kept so that the same button can be tapped again the moment the loading
        // window has gone.
        var restart = rig.Game.WaitForLevel().WaitForControl("Restart");
        rig.Game.TapAt(restart).WaitFor<LevelLoadingWindow>();

        rig.Game.WaitUntil(() => !rig.Game.Has<LevelLoadingWindow>()).TapAt(restart);

        // Opening the pause shows that the HUD still answers.
        rig.Game.WaitForLevel().Tap("Pause").WaitFor<PauseWindow>();
    }

    [Fact]
    public void TheTimerTextStopsAtZero()
    {
        using var game = TestGame.Empty();
        var label = game.Show(Elements.Literal(""));
        label.Object.Add(new TimerTmText { TextMesh = label }).ShowTimerText(TimeSpan.FromSeconds(62));
        // 62 seconds are 0:1:2, but the text set by the call already has one second taken off. Its
        // parts are not padded with zeros.
        Assert.Equal("0:1:1", label.Text);

        // Running 70 seconds goes past the 62, where a timer without a floor would turn negative.
        game.Run(70);
        Assert.Equal("0:0:0", label.Text);
    }

    private sealed class OnlyThePause : IResourcesProvider<WindowBase>
    {
        /// <summary>
        /// The template is filled in for any T, but only PauseWindow returns true, so the return
        /// value decides whether it may be used.
        /// </summary>
        public bool TryGetResource<T>([NotNullWhen(true)] out Template<WindowBase>? template) where T : WindowBase
        {
            template = Template<WindowBase>.Of(PauseTemplate.Build);
            return typeof(T) == typeof(PauseWindow);
        }
    }
}
