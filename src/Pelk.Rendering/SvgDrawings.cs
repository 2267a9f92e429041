using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pelk.Rendering;

/// <summary>SVG files, each parsed once in the life of the process. Any thread may ask.</summary>
public static class SvgDrawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();

    /// <summary>Stretches a file's view box over an image of the given size.</summary>
    public static SKImage Rasterise(string path, int width, int height)
    {
        var picture = Get(path);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>Parses every file under a folder, so that no frame has to.</summary>
    public static void Preload(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Get(path);
    }

    private static SKPicture Get(string path) =>
        Parsed.GetOrAdd(Path.GetFullPath(path), static file => new Lazy<SKPicture>(() => Parse(file))).Value;

    // Recorded anew, so that the parser's document, which is many times larger, can go.
    private static SKPicture Parse(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new ContentException($"{path} is not a drawing");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
