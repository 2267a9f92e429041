/*
 * Writes a signal as a RIFF header followed by its samples, replacing any existing file.
 */
namespace Pelk.Orlimo.SoundSmith;

/// <summary>Mono 16-bit PCM files.</summary>
internal static class WavFile
{
    /// <summary>
    /// A short, so that Write emits two bytes for the block size.
    /// </summary>
    private const short BytesPerSample = 2;

    public static void Write(string path, Signal signal)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataSize = signal.Length * BytesPerSample;

        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);

        for (var i = 0; i < signal.Length; i++)
        {
            // Samples must stay within about ±1: 1.0 becomes 32767, but 1.1 throws
            // OverflowException and leaves a partial file.
            writer.Write(checked((short)Math.Round(signal[i] * short.MaxValue)));
        }
    }
}
