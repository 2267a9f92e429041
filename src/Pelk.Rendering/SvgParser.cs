using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Pelk.Rendering;

/// <summary>
/// The only code that touches the SVG libraries. A normal run draws from the pictures packed at build time, and their
/// assemblies, some 11 MB of mapped code, are loaded only if this runs.
/// </summary>
public static class SvgParser
{
    // Not inlined, so that no caller's compiled code refers to the parser's types.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static SKPicture Parse(string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new ContentException($"{path} is not a drawing");

        // Recorded anew, so that the parser's document, which is many times larger, can go.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
