using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>
/// SVG files, each read once in the life of the process. A file is drawn from the pack of the nearest folder above it
/// that has one, and parsed only if no pack holds it as it is now, so that an edited drawing is never drawn stale. Any
/// thread may ask.
/// </summary>
public static class SvgDrawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = new();
    private static readonly ConcurrentDictionary<string, Lazy<DrawingPack?>> Packs = new();

    /// <summary>Stretches a file's view box over an image of the given size.</summary>
    public static SKImage Rasterise(string path, int width, int height) => Rasterise(Get(path), width, height);

    /// <summary>Stretches a picture over an image of the given size.</summary>
    public static SKImage Rasterise(SKPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Reads every file under a folder, so that no frame has to.</summary>
    public static void Preload(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Get(path);
    }

    private static SKPicture Get(string path) =>
        Pictures.GetOrAdd(Path.GetFullPath(path), static file => new Lazy<SKPicture>(() => Load(file))).Value;

    private static SKPicture Load(string path) =>
        PackAbove(Path.GetDirectoryName(path))?.Read(path, File.ReadAllBytes(path)) ?? SvgParser.Parse(path);

    private static DrawingPack? PackAbove(string? folder) => folder is null
        ? null
        : Packs.GetOrAdd(folder, static folder => new Lazy<DrawingPack?>(() =>
            DrawingPack.TryOpen(Path.Combine(folder, DrawingPack.FileName)) ?? PackAbove(Path.GetDirectoryName(folder)))).Value;
}
