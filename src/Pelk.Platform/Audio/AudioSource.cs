namespace Pelk.Platform.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, all at its volume and pitch, while it is enabled.</summary>
public sealed class AudioSource : Component
{
    private AudioMixer.Playback? _playback;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying => _playback is { IsOver: false };

    public void Play()
    {
        Stop();
        if (Clip is not null)
            _playback = Engine.Audio.Start(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Engine.Audio.Start(this, clip, loop: false);

    /// <summary>Stops the source's own clip; one-shots play on.</summary>
    public void Stop() => _playback?.Stop();
}
