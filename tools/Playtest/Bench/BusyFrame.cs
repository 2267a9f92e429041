/*
 * Draws a fixed load of sprites, panels and text on a given canvas. The constructor makes the
 * pictures, the typeface and the text blobs once, and Draw only reuses them, so a frame's cost is
 * that of the drawing. Places follow from the index and the seconds passed in, so equal times give
 * equal frames. Draw recolours the two shared paints as it goes, so its calls must not overlap,
 * and none may follow Dispose.
 */
using SkiaSharp;

namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// A frame as busy as the game's busiest, drawn over what is there: moving sprites over a few pictures, outlined panels and
/// outlined labels, whose letters are shaped once.
/// </summary>
internal sealed class BusyFrame : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Sprites = 300;
    private const int Panels = 30;
    private const int Texts = 40;
    private const int Pictures = 12;
    private const int PictureSide = 96;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKImage[] _pictures;
    private readonly SKTypeface _typeface;
    private readonly SKTextBlob[] _labels;
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };

    public BusyFrame(string fontFile)
    {
        _pictures = [.. Enumerable.Range(0, Pictures).Select(Picture)];
        _typeface = SKTypeface.FromFile(fontFile) ?? throw new PlayException($"{fontFile} is not a font");
        using var font = new SKFont(_typeface, 18);
        _labels = [.. Enumerable.Range(0, Texts).Select(i => SKTextBlob.Create($"Label {i}: 1234", font)!)];
    }

    public void Draw(SKCanvas canvas, float seconds)
    {
        for (int i = 0; i < Sprites; i++)
        {
            float angle = seconds + i * 0.37f;
            // 53 shares no factor with 540, nor 97 with 960, so the 300 sprites circle around
            // different points.
            float x = (i * 53 % Width) + 30 * MathF.Cos(angle), y = (i * 97 % Height) + 30 * MathF.Sin(angle);
            canvas.DrawImage(_pictures[i % Pictures], SKRect.Create(x - 24, y - 24, 48, 48), Sampling);
        }

        for (int i = 0; i < Panels; i++)
        {
            // Three columns of ten rows: panel 29 lands at x 360, y 848 and ends at 520 by 928,
            // inside the 540 by 960 area.
            var panel = SKRect.Create(20 + (i % 3) * 170, 20 + (i / 3) * 92, 160, 80);
            (_fill.Color, _stroke.Color) = (new SKColor(0xF0, 0xE0, 0xC0, 0xE0), new SKColor(0x60, 0x30, 0x10));
            canvas.DrawRoundRect(panel, 12, 12, _fill);
            canvas.DrawRoundRect(panel, 12, 12, _stroke);
        }

        // Label 7 gets x 370 and y 50 + 92 + 30 = 172, give or take 2 for the sway.
        for (int i = 0; i < Texts; i++)
        {
            // Two lines in each panel of the outer columns.
            float x = 30 + (i % 4 / 2) * 340, y = 50 + (i / 4) * 92 + (i % 2) * 30 + 2 * MathF.Sin(seconds + i);
            // The outline goes first, so that the white fill covers its inner half and leaves the
            // letters whole.
            _stroke.Color = SKColors.Black;
            canvas.DrawText(_labels[i], x, y, _stroke);
            _fill.Color = SKColors.White;
            canvas.DrawText(_labels[i], x, y, _fill);
        }
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[.. _pictures, .. _labels, _typeface, _fill, _stroke])
            owned.Dispose();
    }

    private static SKImage Picture(int index)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSide, PictureSide));
        // Twelve pictures stand 30 degrees of hue apart, so index 3 has hue 90.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsv(index * 360f / Pictures, 70, 90) };
        surface.Canvas.DrawCircle(PictureSide / 2f, PictureSide / 2f, PictureSide / 2f - 4, paint);
        paint.Color = SKColors.White.WithAlpha(0x80);
        surface.Canvas.DrawRect(PictureSide / 4f, PictureSide / 4f, PictureSide / 2f, PictureSide / 8f, paint);
        // The snapshot outlives the surface, which is disposed on return.
        return surface.Snapshot();
    }
}
