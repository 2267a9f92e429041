/*
 * Plays one clip through an SDL stream that it owns and destroys. The constructor queues the clip
 * once; for a loop, Update must then be called regularly, since it also queues the further copies.
 */
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop.Sound;

internal sealed unsafe class StreamVoice : IAudioVoice
{
    /// <summary>
    /// SDL accepts frequency ratios from 0.01 to 100, so a pitch of 0 plays at 0.01.
    /// </summary>
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 100;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioClip _clip;
    private readonly bool _loops;

    public StreamVoice(SDL_AudioStream* stream, AudioClip clip, bool loops)
    {
        _stream = stream;
        (_clip, _loops) = (clip, loops);
        QueueClip();
        if (!loops)
            SDL_FlushAudioStream(stream);
    }

    public void Update(float gain, float pitch)
    {
        SDL_SetAudioStreamGain(_stream, Math.Max(gain, 0));
        SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(pitch, LowestPitch, HighestPitch));

        // A loop stays a second ahead, so that a slow frame leaves no gap.
        int bytesPerSecond = _clip.SampleRate * sizeof(short);
        // At 44,100 Hz the target is 88,200 bytes. A clip of 0.4 seconds is added until three
        // copies, 1.2 seconds, are waiting.
        while (_loops && SDL_GetAudioStreamQueued(_stream) < bytesPerSecond)
        {
            if (!QueueClip())
                return;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private bool QueueClip()
    {
        // SDL copies the samples, so they need to stay pinned only during the call.
        fixed (byte* samples = _clip.Data.Span)
            return SDL_PutAudioStreamData(_stream, (nint)samples, _clip.Data.Length);
    }
}
