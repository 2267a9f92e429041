using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Meta.Roulette;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("DialogYes", true)]
    [InlineData("DialogNo", false)]
    public void ConsentIsAskedOnceAndANoIsKeptAndOnlyTheFirstLaunchIsTracked(string answer, bool isAccepted)
    {
        using var game = new TestGame();

        game.Tap(answer).WaitFor<GameplayHud>();
        game.Restart().WaitForControl("Settings");
        Assert.Single(game.Log, line => line.Message == "[Attribution] event launch");

        var agreements = Profile.Require<AgreementLocalData>();
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.PPTOS).GetSign);
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.IDFA).GetSign);
    }

    /// <summary>
    /// The screen stays awake at 60 frames a second without vertical sync, and a switch of scene ends with time running at its own
    /// pace, even when it had been slowed and stopped.
    /// </summary>
    [Fact]
    public void AfterASwitchTheScreenIsAwakeAndTimeRuns()
    {
        using var game = TestGame.AtMainMenu();
        GameHelper.SetTimeScale(0.5f);
        Assert.Equal(0.5f, game.Engine.Time.Scale);
        GameHelper.SetTimeScale(0);

        SceneSwitcher.Instance!.SwitchScene(GameHelper.SceneType.Roulette, LoadSceneMode.Single);
        game.WaitUntil(() => !SceneSwitcher.Instance.IsSwitching);

        Assert.Equal((1, true), (game.Engine.Time.Scale, game.Engine.Device.KeepScreenAwake));
        Assert.Equal((false, 60), (game.Engine.Device.IsVerticalSyncOn, game.Engine.Device.TargetFrameRate));
    }

    /// <summary>
    /// A switch shows the loading window; a fade later it closes the other windows, a fade after that it opens the new scene's
    /// own, and only a fade after that does it load the scene behind them.
    /// </summary>
    [Fact]
    public void ASwitchWaitsAFadeBeforeEachOfItsSteps()
    {
        using var game = TestGame.AtMainMenu();
        var switcher = SceneSwitcher.Instance!;
        var windows = Service<ConcreteWindowManager>();
        double start = game.Engine.Time.RealElapsed;
        double Since() => game.Engine.Time.RealElapsed - start;
        Dictionary<string, double> steps = [];
        switcher.OnWindowsLoaded += _ => steps.Add(windows.Contains<RouletteWindow>() ? "roulette's window" : "none", Since());
        switcher.OnSceneLoaded += _ => steps.Add("scene", Since());

        switcher.SwitchScene(GameHelper.SceneType.Roulette, LoadSceneMode.Single);
        game.WaitUntil(() =>
        {
            if (!windows.Contains<MainMenuWindow>())
                steps.TryAdd("menu closed", Since());
            return !switcher.IsSwitching;
        });

        float fade = windows.UserInterfaceConfig.FadeDuration;
        Assert.Equal(["menu closed", "roulette's window", "scene"], steps.Keys);
        Assert.InRange(steps["menu closed"], fade, fade + HeadlessGame.FrameSeconds);
        Assert.InRange(steps["roulette's window"] - steps["menu closed"], fade, fade + HeadlessGame.FrameSeconds);
        Assert.InRange(steps["scene"] - steps["roulette's window"], fade, 1);
    }

    [Fact]
    public void ResettingProgressLeavesFilesThatAreNotTheGames()
    {
        using var game = TestGame.AtMainMenu();
        string[] others = [Path.Combine(game.DataFolder, "notes.txt"), ProfilePath.FileOf("holiday")];
        Array.ForEach(others, path => File.WriteAllText(path, "mine"));

        Service<AppSettings>().ResetProgress();

        Assert.All(others, path => Assert.True(File.Exists(path)));
        Assert.Single(Directory.GetFiles(ProfilePath.Path));
    }

    /// <summary>
    /// A sub-level begins a fade and a tenth of a second after its loading window starts to go, with time running even when it
    /// had been stopped; after a restart it begins 0.3 s later still, and only the start that the restart asked for waits so.
    /// </summary>
    [Fact]
    public void ALevelBeginsAFadeAfterItsLoadingWindowGoesAndARestartLater()
    {
        using var game = TestGame.AtMainMenu();
        var windows = Service<ConcreteWindowManager>();
        var starter = GameStarterBehaviour.Instance!;
        double lastLoadingFrame = 0;
        List<double> waits = [];
        Bus.Subscribe<LevelStartEvent>(_ => waits.Add(game.Engine.Time.RealElapsed - lastLoadingFrame));

        void Load(Action start)
        {
            int started = waits.Count;
            start();
            game.WaitUntil(() =>
            {
                if (windows.Contains<LevelLoadingWindow>())
                    lastLoadingFrame = game.Engine.Time.RealElapsed;
                return waits.Count > started;
            });
        }

        GameHelper.SetTimeScale(0);
        Load(() => starter.LoadLevelByName(LevelStartEvent.Source.Standard, "city_1_1"));
        Assert.Equal(1, game.Engine.Time.Scale);
        game.WaitForLevel();
        Load(() => game.Tap("Restart"));
        Load(() => starter.LoadLevelByName(LevelStartEvent.Source.Standard, "city_1_2"));

        double wait = windows.UserInterfaceConfig.FadeDuration + 0.1;
        Assert.Equal(3, waits.Count);
        Assert.All(
            waits.Zip([wait, wait + 0.3, wait]),
            pair => Assert.InRange(pair.First, pair.Second, pair.Second + (2 * HeadlessGame.FrameSeconds)));
    }

    [Fact]
    public void ALevelThatCannotLoadLeadsBackToTheMenu()
    {
        using var game = TestGame.AtMainMenu().AllowError("nowhere_1_1");

        GameStarterBehaviour.Instance!.LoadLevelByName(LevelStartEvent.Source.Standard, "nowhere_1_1");
        game.Run(2).WaitForControl("Settings");

        // The sub-level that never came is over, so the menu's windows and time no longer answer to it.
        Assert.True(GameStarterBehaviour.Instance.Run?.IsOver);
        game.StartLevel("city_1_1");

        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void ASwitchThatFailsLeavesThePlayerAtTheMenu()
    {
        using var game = TestGame.AtMainMenu().AllowError("sceneType");

        SceneSwitcher.Instance!.SwitchScene(GameHelper.SceneType.PostLevel, LoadSceneMode.Single);
        game.Run(2).WaitForControl("Settings");

        Assert.False(SceneSwitcher.Instance.IsSwitching);
        Assert.NotEmpty(game.Errors);
    }
}
