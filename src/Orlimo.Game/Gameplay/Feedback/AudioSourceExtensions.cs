namespace Pelk.Orlimo.Gameplay.Feedback;

internal static class AudioSourceExtensions
{
    /// <summary>The pick leaves the game's own random numbers alone, so that a level plays the same with the sound off.</summary>
    public static void PlayAnyOf(this AudioSource source, IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count > 0)
            source.PlayOneShot(clips[source.Object.Engine.EffectsRandom.Range(0, clips.Count)]);
    }
}
