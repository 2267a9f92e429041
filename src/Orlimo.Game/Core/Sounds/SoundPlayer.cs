using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Core.Sounds;

/// <summary>Plays the sounds of menus and windows, and keeps the music's volume, as the player's switches allow.</summary>
public sealed class SoundPlayer : Component, IInjectable
{
    private static readonly RunLocal<SoundPlayer?> Registered = new();

    // The root hands it over before the sound player starts.
    [Inject] private readonly GameSettingsController _settings = null!;

    public static SoundPlayer? Instance => Registered.Value;

    public required AudioSources AudioSources { get; init; }
    public required SoundDataDefinition SoundDataDefinition { get; init; }
    public string TestSoundKey { get; init; } = "testSound";
    public float DebugSoundDelay { get; init; } = 1.5f;

    /// <summary>What is left of the music's volume while a sound ducks it.</summary>
    public float MuteFactor { get; init; } = 0.5f;

    public float BasicMusicVolume { get; private set; }
    public float BasicSoundVolume { get; private set; }

    private bool IsMusicOn => _settings.GetIsActiveSetting(GameSettingType.Music);
    private bool IsSoundOn => _settings.GetIsActiveSetting(GameSettingType.Sound);

    /// <param name="soundKey">A key of the sound table.</param>
    /// <param name="isLooped">Replaces any running loop.</param>
    /// <param name="isMuteMusic">Ducks the music: for the clip's length, or under a loop until <see cref="ResetMusic"/>.</param>
    public void PlaySoundByKey(string soundKey, bool isLooped = false, bool isMuteMusic = false)
    {
        if (!IsSoundOn || FindClip(soundKey) is not { } clip)
            return;

        if (isLooped)
        {
            (AudioSources.UI.Clip, AudioSources.UI.Loop) = (clip, true);
            AudioSources.UI.Play();
        }
        else
        {
            AudioSources.UI.PlayOneShot(clip);
        }

        if (!isMuteMusic || !IsMusicOn)
            return;

        MuteMusic(MuteFactor);
        if (!isLooped)
            StartRoutine(Later(Wait.RealSeconds(clip.Length), ResetMusic));
    }

    public void StopCurrentSoundLoop()
    {
        AudioSources.UI.Stop();
        (AudioSources.UI.Clip, AudioSources.UI.Loop) = (null, false);
    }

    public void ResetMusic()
    {
        if (IsMusicOn)
            AudioSources.Music.Volume = BasicMusicVolume;
    }

    public void ResetSounds()
    {
        if (IsSoundOn)
            AudioSources.UI.Volume = BasicSoundVolume;
    }

    public void MuteMusic(float factor)
    {
        if (IsMusicOn)
            AudioSources.Music.Volume *= factor;
    }

    public void SetVolumeFactorForSound(float factor)
    {
        if (IsSoundOn)
            AudioSources.UI.Volume *= factor;
    }

    public void PlayDebugSoundWithDelay() => PlayTestSound(isLooped: false, isMuteMusic: false);

    public void PlayDebugSoundWithDelayMuteMusic() => PlayTestSound(isLooped: false, isMuteMusic: true);

    public void PlayDebugSoundWithDelay_LOOP() => PlayTestSound(isLooped: true, isMuteMusic: false);

    protected override void OnCreate()
    {
        if (SingleInstance.TryRegister(Registered, this, "SoundPlayer already have instance!"))
            (BasicMusicVolume, BasicSoundVolume) = (AudioSources.Music.Volume, AudioSources.UI.Volume);
    }

    protected override void OnStart()
    {
        AudioSources.Music.Volume = IsMusicOn ? BasicMusicVolume : 0;
        AudioSources.UI.Volume = IsSoundOn ? BasicSoundVolume : 0;

        // Only now, so that a player who turned the music off never hears its first note.
        AudioSources.Music.Play();
    }

    private static IEnumerable<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void PlayTestSound(bool isLooped, bool isMuteMusic) =>
        StartRoutine(Later(Wait.Seconds(DebugSoundDelay), () => PlaySoundByKey(TestSoundKey, isLooped, isMuteMusic)));

    private AudioClip? FindClip(string soundKey)
    {
        var data = SoundDataDefinition.GetSoundDataByKey(soundKey);
        if (data is null)
            Log.Error($"SoundDataDefinition doesent contains sound data with key: {soundKey}!");
        else if (data.AudioClip is null)
            Log.Error($"SoundData with key {soundKey} have a null-pointer to AudioClip!");
        return data?.AudioClip;
    }
}
