/*
 * Opens the default playback device and plays clips on it. TryOpen yields null if the audio system
 * or the device fails to start, and Start yields null if no stream can be made.
 */
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop.Sound;

/// <summary>The system's default sound device. Each clip is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    /// <summary>Null on a computer without one.</summary>
    public static Speakers? TryOpen()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        return device == 0 ? null : new Speakers(device);
    }

    public IAudioVoice? Start(AudioClip clip, bool loop, float gain, float pitch)
    {
        // Samples are taken as mono, signed 16-bit, little-endian; only the rate varies by clip.
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = clip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
            return null;

        var voice = new StreamVoice(stream, clip, loop);
        voice.Update(gain, pitch);
        // Binding comes last: the device draws from the stream from here on, so its samples, gain
        // and pitch must be in place.
        SDL_BindAudioStream(device, stream);
        return voice;
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose() => SDL_CloseAudioDevice(device);
}
