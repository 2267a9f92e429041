namespace Pelk.Platform.Graphics;

/// <summary>The values from <see cref="Min"/> to <see cref="Max"/>: what a particle draws from, or a hinge allows.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
