namespace Pelk.Orlimo.Core.Sounds;

/// <summary>Turns the music down and the sounds up while it is enabled.</summary>
public sealed class SceneSoundControl : Component
{
    public float MusicMuteFactor { get; init; } = 0.5f;
    public float SoundVolumeFactor { get; init; } = 1.5f;

    protected override void OnEnable()
    {
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
        SoundPlayer.Instance?.MuteMusic(MusicMuteFactor);
        SoundPlayer.Instance?.SetVolumeFactorForSound(SoundVolumeFactor);
#pragma warning restore PK0001
    }

    protected override void OnDisable()
    {
#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
        SoundPlayer.Instance?.ResetMusic();
        SoundPlayer.Instance?.ResetSounds();
#pragma warning restore PK0001
    }
}
