using System.Text;
using Svg.Skia;

namespace Pelk.Rendering;

/// <summary>Makes a folder's drawing pack when the game is built. Only this and the parser load the SVG libraries.</summary>
public static class DrawingPackWriter
{
    /// <summary>Parses every SVG file below a folder and writes the pack.</summary>
    /// <returns>The drawings left out, each with why: the game parses them when it needs them.</returns>
    public static IReadOnlyList<string> Write(string folder, string packFile)
    {
        var names = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => DrawingPack.NameOf(folder, path))
            .Order(StringComparer.Ordinal);
        var entries = new List<(string Name, ulong Hash, byte[] Recipe)>();
        var leftOut = new List<string>();
        foreach (string name in names)
        {
            string path = Path.Combine(folder, name);
            byte[] svg = File.ReadAllBytes(path);
            try
            {
                entries.Add((name, DrawingPack.Hash(svg), Recipe(path)));
            }
            catch (NotSupportedException exception)
            {
                leftOut.Add($"{name}: {exception.Message}");
            }
        }

        // Written aside and moved into place, so that a build stopped half way leaves no truncated pack.
        string partial = packFile + ".partial";
        using (var writer = new BinaryWriter(File.Create(partial), Encoding.UTF8))
        {
            writer.Write(DrawingPack.Magic);
            writer.Write(entries.Count);
            foreach (var (name, hash, recipe) in entries)
            {
                writer.Write(name);
                writer.Write(hash);
                writer.Write(recipe.Length);
                writer.Write(recipe);
            }
        }

        File.Move(partial, packFile, overwrite: true);
        return leftOut;
    }

    private static byte[] Recipe(string path)
    {
        using var svg = new SKSvg();
        if (svg.Load(path) is null || svg.Model is not { } model)
            throw new NotSupportedException("not a drawing");

        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            new DrawingRecipeWriter(writer).Write(model);
        return bytes.ToArray();
    }
}
