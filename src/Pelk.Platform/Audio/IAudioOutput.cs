namespace Pelk.Platform.Audio;

/// <summary>The host's sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; null when the device has no voice to give.</summary>
    IAudioVoice? Start(AudioClip clip, bool loop, float gain, float pitch);
}

/// <summary>One clip being played. Disposing it silences it.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Called every frame for as long as the clip plays.</summary>
    void Update(float gain, float pitch);
}
