/*
 * Supplies seeded random numbers and ids from one stream, so the same seed and the same order of
 * calls give the same results.
 */
namespace Pelk.Platform;

public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    public float Value => _random.NextSingle();

    /// <summary>Draws from [min, max); an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>
    /// Draws even when the range is empty, whereas the integer overload then leaves the stream
    /// where it was.
    /// </summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return GuidFrom(bytes);
    }

    /// <summary>Starts an independent stream.</summary>
    public RandomSource Fork() => new(_random.Next());

    internal static Guid GuidFrom(Span<byte> randomBytes)
    {
        // Marks the id as version 4: 0xAB becomes 0x4B.
        randomBytes[6] = (byte)(randomBytes[6] & 0x0f | 0x40);
        randomBytes[8] = (byte)(randomBytes[8] & 0x3f | 0x80);
        return new Guid(randomBytes, bigEndian: true);
    }
}
