namespace Pelk.Platform;

/// <summary>The random source of the current run.</summary>
public static class Rng
{
    public static float Value => Engine.Current.Random.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);

    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    public static Guid NewGuid() => Engine.Current.Random.NewGuid();
}
