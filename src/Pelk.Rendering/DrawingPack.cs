using System.Text;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>
/// The drawings of a folder, parsed when the game was built: for each SVG file below the folder, its path, a hash of its
/// bytes and the calls that draw it. A file whose bytes no longer match, or that the pack lacks, is not in it.
/// </summary>
public sealed class DrawingPack : IDisposable
{
    /// <summary>The pack of a folder lies in that folder under this name.</summary>
    public const string FileName = "drawings.pack";

    internal static readonly byte[] Magic = "PELKDRW1"u8.ToArray();

    private readonly SafeFileHandle _file;
    private readonly Dictionary<string, Entry> _entries;

    private DrawingPack(string folder, SafeFileHandle file, Dictionary<string, Entry> entries)
    {
        Folder = folder;
        _file = file;
        _entries = entries;
    }

    /// <summary>The folder whose drawings the pack holds.</summary>
    public string Folder { get; }

    public int Count => _entries.Count;

    /// <summary>Null if there is no pack, or if it is damaged: the drawings are then parsed, as if it were not there.</summary>
    public static DrawingPack? TryOpen(string packFile)
    {
        if (!File.Exists(packFile))
            return null;

        try
        {
            Dictionary<string, Entry> entries;
            using (var stream = File.OpenRead(packFile))
                entries = ReadIndex(stream);
            return new DrawingPack(Path.GetDirectoryName(Path.GetFullPath(packFile))!, File.OpenHandle(packFile), entries);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>The packed picture of a file, or null if the pack lacks it or it was packed from other bytes.</summary>
    /// <param name="path">The SVG file, below the pack's folder.</param>
    /// <param name="svg">The file's bytes as they are now.</param>
    public SKPicture? Read(string path, ReadOnlySpan<byte> svg)
    {
        if (!_entries.TryGetValue(NameOf(Folder, path), out var entry) || entry.Hash != Hash(svg))
            return null;

        byte[] recipe = new byte[entry.Length];
        if (RandomAccess.Read(_file, recipe, entry.Offset) != recipe.Length)
            return null;

        try
        {
            return DrawingRecipe.Record(recipe);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            return null; // Damaged: the file is parsed instead.
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>FNV-1a: enough to notice an edited drawing, and it needs none of the cryptography libraries.</summary>
    internal static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        ulong hash = 14695981039346656037;
        foreach (byte b in bytes)
            hash = (hash ^ b) * 1099511628211;
        return hash;
    }

    internal static string NameOf(string folder, string path) =>
        Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');

    private static Dictionary<string, Entry> ReadIndex(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic))
            throw new InvalidDataException("not a drawing pack");

        int count = reader.ReadInt32();
        var entries = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            ulong hash = reader.ReadUInt64();
            int length = reader.ReadInt32();
            long offset = reader.BaseStream.Position;
            if (length < 0 || offset + length > reader.BaseStream.Length)
                throw new InvalidDataException("a drawing pack is cut short");

            reader.BaseStream.Seek(length, SeekOrigin.Current);
            entries[name] = new Entry(hash, offset, length);
        }

        return entries;
    }

    private readonly record struct Entry(ulong Hash, long Offset, int Length);
}
