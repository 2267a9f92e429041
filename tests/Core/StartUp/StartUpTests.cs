using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Hud;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("DialogYes", true)]
    [InlineData("DialogNo", false)]
    public void ConsentIsAskedOnceAndANoIsKept(string answer, bool isAccepted)
    {
        using var game = new TestGame();

        game.Tap(answer).WaitFor<GameplayHud>();
        game.Restart().WaitForControl("Settings");

        var agreements = Profile.Require<AgreementLocalData>();
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.PPTOS).GetSign);
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.IDFA).GetSign);
    }

    /// <summary>The screen stays awake, and a switch of scene ends with time running, even when it had been stopped.</summary>
    [Fact]
    public void AfterASwitchTheScreenIsAwakeAndTimeRuns()
    {
        using var game = TestGame.AtMainMenu();
        GameHelper.SetTimeScale(0);

        SceneSwitcher.Instance!.SwitchScene(GameHelper.SceneType.Roulette, LoadSceneMode.Single);
        game.WaitUntil(() => !SceneSwitcher.Instance.IsSwitching);

        Assert.Equal((1, true), (game.Engine.Time.Scale, game.Engine.Device.KeepScreenAwake));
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

    [Fact]
    public void ALevelThatCannotLoadLeadsBackToTheMenu()
    {
        using var game = TestGame.AtMainMenu().AllowError("nowhere_1_1");

        GameStarterBehaviour.Instance!.LoadLevelByName(LevelStartEvent.Source.Standard, "nowhere_1_1");
        game.Run(2).WaitForControl("Settings");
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
