namespace Pelk.Orlimo.Core.Sounds;

/// <summary>Turns the music down and the sounds up while it is enabled.</summary>
public sealed class SceneSoundControl : Component
{
    public float MusicMuteFactor { get; init; } = 0.5f;
    public float SoundVolumeFactor { get; init; } = 1.5f;

    protected override void OnEnable()
    {
        SoundPlayer.Instance?.MuteMusic(MusicMuteFactor);
        SoundPlayer.Instance?.SetVolumeFactorForSound(SoundVolumeFactor);
    }

    protected override void OnDisable()
    {
        SoundPlayer.Instance?.ResetMusic();
        SoundPlayer.Instance?.ResetSounds();
    }
}
