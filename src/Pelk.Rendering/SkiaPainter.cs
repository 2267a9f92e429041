/*
 * Draws sprites, tiles, boxes, lines and text, given in local coordinates with y up, on the canvas
 * handed to Begin. SetTransform keeps the local-to-canvas matrix, and each shape drawn or clip
 * pushed sets the canvas's matrix from it, so none depends on the matrix left by the one before.
 * Pictures, shaped texts, tints, gradients and paths come from caches whose frame End closes. Each
 * pushed clip is a canvas save that PopClip must undo in turn. TextBounds needs neither Begin nor
 * a canvas.
 */
using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>
/// Paints on a Skia canvas between <see cref="Begin"/> and <see cref="End"/>. A steady frame allocates nothing.
/// </summary>
public sealed class SkiaPainter(GameFont font) : IPainter, IDisposable
{
    private const int CachedObjects = 512;

    private readonly SpriteRasters _rasters = new();
    private readonly BoundedCache<string, SKTextBlob> _texts = new(font.Shape, CachedObjects);
    private readonly BoundedCache<uint, SKColorFilter> _tints = new(CreateTint, CachedObjects);
    private readonly BoundedCache<Gradient, SKShader> _gradients = new(gradient => gradient.CreateShader(), CachedObjects);
    private readonly PolylinePaths _paths = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _layer = new();
    private readonly SKRoundRect _roundClip = new();

    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKCanvas _canvas = null!;
    private Rect _view;
    private Matrix3x2 _screenToSurface;
    private Matrix3x2 _toSurface;

    /// <summary>
    /// The length of each axis after the transform, so turning does not change it: scaled by 2 and
    /// turned 90 degrees, the axes become (0, 2) and (-2, 0), giving (2, 2).
    /// </summary>
    private Vector2 PixelsPerUnit =>
        new(new Vector2(_toSurface.M11, _toSurface.M12).Length(), new Vector2(_toSurface.M21, _toSurface.M22).Length());

    /// <param name="canvas">Where to paint.</param>
    /// <param name="letterbox">Where the screen lies on the whole surface.</param>
    /// <param name="corner">The pixel of the whole surface that is the canvas's top left corner, when it holds only part of it.</param>
    public void Begin(SKCanvas canvas, Letterbox letterbox, Vector2 corner = default)
    {
        (_canvas, _screenToSurface) = (canvas, letterbox.ScreenToSurface * Matrix3x2.CreateTranslation(-corner));
        // The whole screen in the canvas's pixels, which can reach beyond a canvas that holds only
        // part of it: with the screen at 0 and the corner at 256, it starts at -256.
        _view = new Rect(letterbox.Area.Min - corner, letterbox.Area.Size);
        // Takes the whole screen's size, not the part's, so that sprites are rasterised alike for
        // each part.
        _rasters.BeginFrame(letterbox.Area.Size);
        canvas.Save();
        canvas.ClipRect(_view.ToSkia());
        SetTransform(Matrix3x2.Identity);
    }

    public void End()
    {
        // Undoes Begin's save and any clip still open, but also any save the caller made on the
        // canvas before Begin.
        _canvas.RestoreToCount(1);
        _rasters.EndFrame();
        _texts.EndFrame();
        _tints.EndFrame();
        _gradients.EndFrame();
        _paths.EndFrame();
    }

    public void Clear(Color color) => _canvas.Clear(color.ToSkia());

    public void SetTransform(in Matrix3x2 localToScreen) => _toSurface = localToScreen * _screenToSurface;

    public void DrawSprite(Sprite sprite, Rect target, Color tint)
    {
        if (tint.A <= 0 || !IsInView(target))
            return;

        var raster = _rasters.Get(sprite, target.Size * PixelsPerUnit);
        EnterDownwardSpace(new Vector2(target.Min.X, target.Max.Y), target.Size / raster.Size);
        _canvas.DrawImage(raster.Image, 0, 0, SpriteRaster.Sampling, Tinted(tint, shader: null));
    }

    public void DrawTiles(Sprite sprite, Rect area, Vector2 tileSize, Color tint)
    {
        if (tint.A <= 0 || !IsInView(area))
            return;

        var raster = _rasters.Get(sprite, tileSize * PixelsPerUnit);
        var unitsPerTexel = tileSize / raster.Size;
        EnterDownwardSpace(new Vector2(area.Min.X, area.Max.Y), unitsPerTexel);
        // Measured in texels, so the shader repeats once per tile: an area 300 wide with tiles of
        // 100 and a raster of 128 gives 384 texels, three repeats.
        _canvas.DrawRect(new Rect(Vector2.Zero, area.Size / unitsPerTexel).ToSkia(), Tinted(tint, raster.Tiles));
    }

    public void DrawBox(Rect area, in BoxStyle style, float opacity)
    {
        if (!IsInView(area))
            return;

        EnterLocalSpace();
        var outline = style.Outline.Faded(opacity);
        float half = Math.Min(area.Width, area.Height) / 2;
        float width = outline.A > 0 ? Math.Min(style.OutlineWidth, half) : 0;
        float radius = Math.Min(style.CornerRadius, half);

        // The fill reaches under a solid outline, leaving no hairline between them; it would show through any other.
        float inset = outline.A < 1 ? width : width / 2;
        // For an outline 4 wide the inset is 2 when it is solid and 4 when it is not. The radius
        // shrinks by as much, which keeps the corners concentric.
        if (style.Fill.A > 0 || style.BottomFill is not null)
            DrawRounded(area.Inflated(-inset), radius - inset, BoxFill(area, style, opacity));
        if (width > 0)
            DrawRounded(area.Inflated(-width / 2), radius - width / 2, Stroke(outline, width));
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        EnterLocalSpace();
        _canvas.DrawPath(_paths.Through(points), Stroke(color, width));
    }

    public void DrawText(string text, Vector2 origin, in TextStyle style, float opacity)
    {
        if (text.Length == 0 || opacity <= 0)
            return;

        var blob = _texts[text];
        // A text is shaped once, at ShapingSize, and scaled to any style's size. The outline is
        // divided by the scale because the matrix multiplies it again: 2 at a scale of 0.5 is 4
        // here.
        float scale = style.Size / GameFont.ShapingSize;
        float outline = style.Outline.A > 0 ? style.OutlineWidth / scale : 0;
        EnterDownwardSpace(origin, new Vector2(scale));
        if (outline <= 0)
        {
            _canvas.DrawText(blob, 0, 0, Fill(style.Fill.Faded(opacity)));
            return;
        }

        // Letters and outline fade as one picture; faded apart, each would show through the other.
        bool isFading = opacity < 1;
        if (isFading)
        {
            _layer.Color = Color.White.Faded(opacity).ToSkia();
            _canvas.SaveLayer(SKRect.Inflate(blob.Bounds, outline, outline), _layer);
        }

        // Twice the width, because half the stroke falls inside the letters, where the fill drawn
        // next goes over it.
        _canvas.DrawText(blob, 0, 0, Stroke(style.Outline, 2 * outline));
        _canvas.DrawText(blob, 0, 0, Fill(style.Fill));
        if (isFading)
            _canvas.Restore();
    }

    /// <summary>Where a line of text can leave pixels, in local coordinates with y up, its outline included.</summary>
    public Rect TextBounds(string text, Vector2 origin, in TextStyle style)
    {
        if (text.Length == 0)
            return new Rect(origin, Vector2.Zero);

        var bounds = _texts[text].Bounds;
        float scale = style.Size / GameFont.ShapingSize;
        // The blob's bounds have y down, hence the minus: a top of -20 at a scale of 0.5 lies 10
        // above the origin.
        var letters = Rect.Between(
            origin + new Vector2(bounds.Left, -bounds.Top) * scale, origin + new Vector2(bounds.Right, -bounds.Bottom) * scale);
        return style.Outline.A > 0 ? letters.Inflated(style.OutlineWidth) : letters;
    }

    public void PushClip(Rect area, float cornerRadius = 0)
    {
        _canvas.Save();
        EnterLocalSpace();
        _roundClip.SetRect(area.ToSkia(), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_roundClip, antialias: cornerRadius > 0);
    }

    public void PushWedgeClip(Rect area, float fraction)
    {
        // With this many corners at this distance, the polygon clears the area whatever the fraction.
        const int Corners = 6;
        float reach = area.Size.Length();
        Span<Vector2> wedge = stackalloc Vector2[Corners + 1];
        wedge[Corners] = area.Center;
        // A fraction of 0.5 gives 90, 54, 18, -18, -54 and -90 degrees. At 1 the step is 72
        // degrees, and the chords stay about 0.81 of the reach from the centre, while the area's
        // corners are at 0.5.
        for (int i = 0; i < Corners; i++)
            wedge[i] = area.Center + Angle.ToDirection(90 - 360 * fraction * i / (Corners - 1)) * reach;

        _canvas.Save();
        EnterLocalSpace();
        _canvas.ClipPath(_paths.Through(wedge), antialias: true);
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_rasters, _texts, _tints, _gradients, _paths, _fill, _stroke, _layer, _roundClip])
            owned.Dispose();
    }

    private static SKColorFilter CreateTint(uint color) => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);

    private bool IsInView(Rect area) =>
        area is { Width: > 0, Height: > 0 } && area.Transformed(_toSurface).Overlaps(_view);

    private void EnterLocalSpace() => _canvas.SetMatrix(_toSurface.ToSkia());

    // Images and letters have y down.
    private void EnterDownwardSpace(Vector2 origin, Vector2 scale) =>
        _canvas.SetMatrix((new Matrix3x2(scale.X, 0, 0, -scale.Y, origin.X, origin.Y) * _toSurface).ToSkia());

    private void DrawRounded(Rect area, float radius, SKPaint paint) =>
        _canvas.DrawRoundRect(area.ToSkia(), Math.Max(radius, 0), Math.Max(radius, 0), paint);

    /// <summary>
    /// With a shader only the paint's alpha counts, so the paint is white faded by the opacity. The
    /// gradient spans the whole area, not the inset one, with the top colour at Max.Y.
    /// </summary>
    private SKPaint BoxFill(Rect area, in BoxStyle style, float opacity) => style.BottomFill is { } bottom
        ? Fill(Color.White.Faded(opacity), _gradients[new Gradient(style.Fill, bottom, area.Max.Y, area.Min.Y)])
        : Fill(style.Fill.Faded(opacity));

    private SKPaint Tinted(Color tint, SKShader? shader)
    {
        // Alpha goes into the paint and only the solid colour picks a filter, so a sprite that
        // fades keeps one cached filter. White would change nothing and gets none.
        var solid = tint.WithAlpha(1).ToSkia();
        return Fill(Color.White.Faded(tint.A), shader, solid == SKColors.White ? null : _tints[(uint)solid]);
    }

    /// <summary>
    /// Sets all three properties each time, so no shader or filter stays from the last draw. The
    /// paint is shared: draw with it before asking for another fill.
    /// </summary>
    private SKPaint Fill(Color color, SKShader? shader = null, SKColorFilter? filter = null)
    {
        (_fill.Color, _fill.Shader, _fill.ColorFilter) = (color.ToSkia(), shader, filter);
        return _fill;
    }

    private SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (color.ToSkia(), width);
        return _stroke;
    }

    private readonly record struct Gradient(Color Top, Color Bottom, float TopY, float BottomY)
    {
        public SKShader CreateShader() => SKShader.CreateLinearGradient(
            new SKPoint(0, TopY), new SKPoint(0, BottomY), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
