/*
 * Loads a WAV file whole and keeps its samples as a slice of the file's bytes, uncopied. Load
 * looks up the format and data chunks by name; one that is absent or cut short comes back empty
 * and ends in the same ContentException as a wrong format.
 */
using System.Buffers.Binary;

namespace Pelk.Platform.Audio;

/// <summary>A sound: mono, signed 16-bit little-endian samples.</summary>
public sealed class AudioClip
{
    private const int BytesPerSample = 2;

    private AudioClip(string key, int sampleRate, ReadOnlyMemory<byte> data)
    {
        Key = key;
        SampleRate = sampleRate;
        Data = data;
    }

    public string Key { get; }
    public int SampleRate { get; }
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Data.Length / BytesPerSample / SampleRate;

    internal static AudioClip Load(string key, string path)
    {
        byte[] file = File.ReadAllBytes(path);
        var format = FindChunk(file, "fmt "u8).Span;
        var data = FindChunk(file, "data"u8);
        // Little-endian pairs: coding 1 is plain PCM, then one channel, and 16 bits per sample at
        // offset 14. The sample rate sits at offset 4.
        bool isMonoPcm16 = format is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..];
        int sampleRate = isMonoPcm16 ? BinaryPrimitives.ReadInt32LittleEndian(format[4..]) : 0;
        if (sampleRate <= 0 || data.IsEmpty)
            throw ContentException.In($"sounds/{key}.wav", "it is not a mono 16-bit WAV file");

        return new AudioClip(key, sampleRate, data);
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> name)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (int at = FileHeader; at + ChunkHeader <= file.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            // Subtracting from the length, not adding to the position, keeps a huge size from
            // overflowing.
            if (size < 0 || size > file.Length - at - ChunkHeader)
                break;
            if (file.AsSpan(at).StartsWith(name))
                return file.AsMemory(at + ChunkHeader, size);

            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += ChunkHeader + size + size % 2;
        }

        return default;
    }
}
