using System.Buffers.Binary;
using static System.Numerics.BitOperations;

namespace Pelk.Platform.Storage;

/// <summary>
/// The SHA-256 digest. The system's own would load a cryptography library of several megabytes into the game for the
/// one short checksum that it reads at start-up.
/// </summary>
internal static class Sha256
{
    private const int BlockBytes = 64;

    // The fractional parts of the square roots of the first 8 primes, and of the cube roots of the first 64.
    private static readonly uint[] Start = [.. Primes(8).Select(prime => Fraction(Math.Sqrt(prime)))];
    private static readonly uint[] Rounds = [.. Primes(64).Select(prime => Fraction(Math.Cbrt(prime)))];

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        // The message, a one bit, zeros, and its length in bits, to a whole number of blocks.
        byte[] message = new byte[(data.Length + 1 + sizeof(ulong) + BlockBytes - 1) / BlockBytes * BlockBytes];
        data.CopyTo(message);
        message[data.Length] = 0x80;
        BinaryPrimitives.WriteUInt64BigEndian(message.AsSpan(message.Length - sizeof(ulong)), (ulong)data.Length * 8);

        Span<uint> state = stackalloc uint[8];
        Start.CopyTo(state);
        Span<uint> words = stackalloc uint[Rounds.Length];
        for (int block = 0; block < message.Length; block += BlockBytes)
            Compress(state, words, message.AsSpan(block, BlockBytes));

        byte[] digest = new byte[state.Length * sizeof(uint)];
        for (int i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * sizeof(uint)), state[i]);
        return digest;
    }

    private static void Compress(Span<uint> state, Span<uint> words, ReadOnlySpan<byte> block)
    {
        for (int t = 0; t < 16; t++)
            words[t] = BinaryPrimitives.ReadUInt32BigEndian(block[(t * sizeof(uint))..]);
        for (int t = 16; t < words.Length; t++)
        {
            var (early, late) = (words[t - 15], words[t - 2]);
            words[t] = words[t - 16] + words[t - 7]
                + (RotateRight(early, 7) ^ RotateRight(early, 18) ^ (early >> 3))
                + (RotateRight(late, 17) ^ RotateRight(late, 19) ^ (late >> 10));
        }

        uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
        for (int t = 0; t < words.Length; t++)
        {
            uint first = h + (RotateRight(e, 6) ^ RotateRight(e, 11) ^ RotateRight(e, 25)) + ((e & f) ^ (~e & g))
                + Rounds[t] + words[t];
            uint second = (RotateRight(a, 2) ^ RotateRight(a, 13) ^ RotateRight(a, 22)) + ((a & b) ^ (a & c) ^ (b & c));
            (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + second);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }

    private static uint Fraction(double root) => (uint)((root - Math.Floor(root)) * 4294967296.0);

    private static IEnumerable<int> Primes(int count) =>
        Enumerable.Range(2, int.MaxValue - 2).Where(n => Enumerable.Range(2, n - 2).All(d => n % d != 0)).Take(count);
}
