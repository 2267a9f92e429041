namespace Pelk.Platform.Audio;

/// <summary>Keeps track of what is playing, with or without a sound device, and applies the volumes.</summary>
public sealed class AudioMixer(IAudioOutput? output)
{
    private readonly List<Playback> _playing = [];

    public event Action<AudioSource, AudioClip>? ClipStarted;

    /// <summary>Scales every sound.</summary>
    public float ListenerVolume { get; set; } = 1;

    internal Playback Start(AudioSource source, AudioClip clip, bool loop)
    {
        var playback = new Playback(source, clip, loop, output?.Start(clip, loop, source.Volume * ListenerVolume, source.Pitch));
        _playing.Add(playback);
        ClipStarted?.Invoke(source, clip);
        return playback;
    }

    internal void Update(float seconds)
    {
        foreach (var playback in _playing)
            playback.Advance(seconds, ListenerVolume);

        _playing.RemoveAll(static playback => playback.IsOver);
    }

    internal void StopAll() => _playing.ForEach(static playback => playback.Stop());

    internal sealed class Playback(AudioSource source, AudioClip clip, bool loop, IAudioVoice? voice)
    {
        // The device runs a little behind our clock, and must not lose the end of the clip.
        private const float DeviceLatency = 0.15f;

        private float _position;

        public bool IsOver { get; private set; }

        public void Advance(float seconds, float listenerVolume)
        {
            _position += seconds * source.Pitch;
            if (!source.IsActiveAndEnabled || (!loop && _position >= clip.Length + DeviceLatency))
                Stop();
            else if (!IsOver)
                voice?.Update(source.Volume * listenerVolume, source.Pitch);
        }

        public void Stop()
        {
            if (!IsOver)
                voice?.Dispose();
            IsOver = true;
        }
    }
}
