using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>A font file, unhinted, so that a text has the same proportions at every size.</summary>
public sealed class GameFont : ITextMeasurer, IDisposable
{
    /// <summary>Text is measured and shaped at this size, and scaled from it.</summary>
    internal const float ShapingSize = 64;

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    /// <summary>Loads the one TrueType file under the library's fonts/.</summary>
    public GameFont(AssetLibrary assets)
    {
        string folder = Path.Combine(assets.Folder, "fonts");
        string? file = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf").FirstOrDefault() : null;
        _typeface = (file is null ? null : SKTypeface.FromFile(file))
            ?? throw new ContentException($"{folder} has no usable font");
        _font = new SKFont(_typeface, ShapingSize)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };
        CapHeight = _font.Metrics.CapHeight / ShapingSize;
    }

    public float CapHeight { get; }

    public float Measure(string text) => _font.MeasureText(text) / ShapingSize;

    public bool HasGlyphsFor(string text) => _font.ContainsGlyphs(text);

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    internal SKTextBlob Shape(string text) => SKTextBlob.Create(text, _font)!;
}
