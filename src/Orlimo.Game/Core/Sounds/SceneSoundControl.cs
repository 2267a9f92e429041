/*
 * Scales the live volumes on enable and restores the basic ones on disable, each only while its
 * switch is on. The factors multiply: music at 0.8 drops to 0.4 with a factor of 0.5.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Sounds;

/// <summary>Turns the music down and the sounds up while it is enabled.</summary>
public sealed class SceneSoundControl : Component
{
    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    public float MusicMuteFactor { get; init; } = 0.5f;
    public float SoundVolumeFactor { get; init; } = 1.5f;

    protected override void OnEnable()
    {
        _soundPlayer.MuteMusic(MusicMuteFactor);
        _soundPlayer.SetVolumeFactorForSound(SoundVolumeFactor);
    }

    protected override void OnDisable()
    {
        _soundPlayer.ResetMusic();
        _soundPlayer.ResetSounds();
    }
}
