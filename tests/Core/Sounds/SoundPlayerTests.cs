/*
 * Runs a headless game from its main menu and checks the volumes and sources that the sound player
 * controls. The tests cover three influences on the music, namely a sound's temporary duck, the
 * player's own switches and the shop, and check that ending one does not undo another. Expected
 * volumes are derived from the player's basic volumes, so tuning those does not break the tests.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Core;

public sealed class SoundPlayerTests
{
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
        // Holds the pause until the test ends; in the other cases it is null, which a using
        // declaration accepts.
        using var pause = time == "pause" ? clock.Pause("test") : null;
        if (time == "slow motion")
            clock.SetSlowMotion(0.1f);

        player.PlaySoundByKey(GameHelper.SoundNames.SHOW_UI_WIN, isLooped: false, isMuteMusic: true);
        // Turns the music off in mid-duck, so that the duck's end has a switched-off music it must
        // leave at 0.
        if (!isStillOn)
            game.Tap("Settings").Tap("Music");
        // Checks on both sides of the end: for a clip of 2 s, at 1.6 s the duck still holds, and
        // at 2.1 s it is over.
        game.Run(length * 0.8f);
        Assert.Equal(isStillOn ? player.BasicMusicVolume / 2 : 0, music.Volume);
        game.Run(length * 0.2f + 0.1f);

        Assert.Equal(isStillOn ? player.BasicMusicVolume : 0, music.Volume);
    }

    /// <summary>The music plays from the start; a sound plays once over whatever plays, or loops and ducks until reset.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundPlaysOnceOrLoopsAndALoopDucksTheMusicUntilItIsReset(bool isLooped)
    {
        using var game = TestGame.AtMainMenu();
        var (player, sources) = (SoundPlayer.Instance!, Service<AudioSources>());
        var clip = player.SoundDataDefinition.GetSoundDataByKey(GameHelper.SoundNames.SHOW_UI_WIN)!.AudioClip!;
        List<(AudioSource, AudioClip)> started = [];
        // Subscribed once the menu is up, so the list holds just the starts that the call below
        // causes.
        game.Engine.Audio.ClipStarted += (source, played) => started.Add((source, played));
        Assert.True(sources.Music.IsPlaying);

        player.PlaySoundByKey(GameHelper.SoundNames.SHOW_UI_WIN, isLooped, isMuteMusic: true);
        Assert.Equal([(sources.UI, clip)], started);
        // A sound played once does not mark its source as playing, so both values are false
        // although the clip has started.
        Assert.Equal((isLooped, isLooped), (sources.UI.IsPlaying, sources.UI.Loop));
        game.Run(clip.Length + 0.5f);
        Assert.Equal(isLooped ? player.BasicMusicVolume / 2 : player.BasicMusicVolume, sources.Music.Volume);

        player.StopCurrentSoundLoop();
        Assert.Equal((false, null), (sources.UI.IsPlaying, sources.UI.Clip));
        // Stopping the loop ends the sound but not its duck; the volume stays halved until
        // ResetMusic.
        Assert.Equal(isLooped ? player.BasicMusicVolume / 2 : player.BasicMusicVolume, sources.Music.Volume);
        player.ResetMusic();
        Assert.Equal(player.BasicMusicVolume, sources.Music.Volume);
    }

    /// <summary>The shop between levels turns the music down and its sounds up, and leaving it brings back both.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShopChangesTheVolumesOnlyWhileItIsShown(bool isSoundOn)
    {
        using var game = TestGame.AtMainMenu(() =>
            Profile.Require<SettingsLocalData>().SetValue(GameSettingType.Sound, isSoundOn));
        var (player, sources) = (SoundPlayer.Instance!, Service<AudioSources>());
        // With sound off the base is 0, and 1.5 times 0 is still 0, so the shop must not make
        // muted sounds audible.
        float sound = isSoundOn ? player.BasicSoundVolume : 0;

        game.OpenSuppliesPage();
        Assert.Equal((player.BasicMusicVolume * 0.5f, sound * 1.5f), (sources.Music.Volume, sources.UI.Volume));

        game.Tap("ItemsPage/NoThanks").WaitForLevel();
        Assert.Equal((player.BasicMusicVolume, sound), (sources.Music.Volume, sources.UI.Volume));
    }
}
