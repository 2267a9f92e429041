/*
 * Drives a whole headless game through its launch, a reset of progress and two failures, and
 * checks that the player ends up somewhere usable. The failure tests announce the error they
 * expect, wait for the menu and then make sure that the error was really logged. A last theory
 * covers how music returns after a sound has ducked it.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;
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
        // Nothing answers a dialog after the restart, so reaching the Settings control shows that
        // consent is not asked for again.
        game.Restart().WaitForControl("Settings");

        var agreements = Profile.Require<AgreementLocalData>();
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.PPTOS).GetSign);
        // The one answer decides both agreements, and a no has to read as false for each.
        Assert.Equal(isAccepted, agreements.GetAgreement(AgreementType.IDFA).GetSign);
    }

    [Fact]
    public void ResettingProgressLeavesFilesThatAreNotTheGames()
    {
        using var game = TestGame.AtMainMenu();
        // One file lies in the data folder under a foreign name, the other is named the way a
        // record's file would be, so a reset that deletes by folder or by pattern would be caught.
        string[] others = [Path.Combine(game.DataFolder, "notes.txt"), ProfilePath.FileOf("holiday")];
        Array.ForEach(others, path => File.WriteAllText(path, "mine"));

        Service<AppSettings>().ResetProgress();

        Assert.All(others, path => Assert.True(File.Exists(path)));
        // With both foreign files still there, a single file in the profile's folder means that
        // the game's own records are gone.
        Assert.Single(Directory.GetFiles(ProfilePath.Path));
    }

    [Fact]
    public void ALevelThatCannotLoadLeadsBackToTheMenu()
    {
        using var game = TestGame.AtMainMenu().AllowError("nowhere_1_1");

        GameStarterBehaviour.Instance!.LoadLevelByName(LevelStartEvent.Source.Standard, "nowhere_1_1");
        game.Run(2).WaitForControl("Settings");
        // Starting a real level proves that the menu works after the failure and is not merely
        // visible.
        game.StartLevel("city_1_1");

        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void ASwitchThatFailsLeavesThePlayerAtTheMenu()
    {
        using var game = TestGame.AtMainMenu().AllowError("sceneType");

        SceneSwitcher.Instance!.SwitchScene(GameHelper.SceneType.PostLevel, LoadSceneMode.Single);
        game.Run(2).WaitForControl("Settings");

        // The failed switch must also clear its busy state, not just show the menu.
        Assert.False(SceneSwitcher.Instance.IsSwitching);
        Assert.NotEmpty(game.Errors);
    }

    /// <summary>A duck lasts its clip's length of real time, however the game's time runs meanwhile.</summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(true, "pause")]
    [InlineData(true, "slow motion")]
    public void TheEndOfADuckBringsBackOnlyMusicThatIsStillOn(bool isStillOn, string time)
    {
        using var game = TestGame.AtMainMenu();
        var (player, music) = (SoundPlayer.Instance!, game.Find<AudioSources>().Music);
        float length = player.SoundDataDefinition.GetSoundDataByKey(GameHelper.SoundNames.SHOW_UI_WIN)!.AudioClip!.Length;
        var clock = Service<ITimeKeeper>();
        using var pause = time == "pause" ? clock.Pause("test") : null;
        if (time == "slow motion")
            clock.SetSlowMotion(0.1f);

        player.PlaySoundByKey(GameHelper.SoundNames.SHOW_UI_WIN, isLooped: false, isMuteMusic: true);
        if (!isStillOn)
            game.Tap("Settings").Tap("Music");
        game.Run(length * 0.8f);
        Assert.Equal(isStillOn ? player.BasicMusicVolume / 2 : 0, music.Volume);
        // Runs 0.1 s past the clip's end, so the duck is over whether time was paused, slowed or
        // normal.
        game.Run(length * 0.2f + 0.1f);

        Assert.Equal(isStillOn ? player.BasicMusicVolume : 0, music.Volume);
    }
}
