/*
 * Translates the parser's model of one drawing into the byte layout that DrawingRecipe reads.
 * Write stores the bounds, each command as a step byte with its operands, and a closing End; the
 * helpers for paths, clips, paints and shaders append to the same writer. The stack of open saves
 * is carried from command to command, because it decides how a plain shape is stored. Whatever the
 * layout cannot express throws NotSupportedException, upon which DrawingPackWriter drops the
 * unfinished bytes and lists the drawing as left out. A change of order or type here needs the
 * same change in DrawingRecipe.
 */
using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Pelk.Rendering;

/// <summary>
/// Writes down, at build time, the calls by which the parser turns its model of a drawing into a picture, so that the
/// game can make the same calls without the parser. A drawing that uses anything else is refused, and is parsed in play.
/// </summary>
internal sealed class DrawingRecipeWriter(BinaryWriter writer)
{
    /// <summary>
    /// Converts the model's enums and colours to Skia's own, so that DrawingRecipe can cast the
    /// stored numbers straight back.
    /// </summary>
    private static readonly SkiaModel Model = new(new SKSvgSettings());

    // Whether each open save is a layer: the parser draws a plain filled shape directly only outside layers.
    private readonly Stack<bool> _saves = new();

    /// <summary>
    /// Meant for one drawing per instance: the open saves are not cleared between calls.
    /// </summary>
    public void Write(Shim.SKPicture picture)
    {
        if (picture.Commands is not { Count: > 0 } commands)
            throw new NotSupportedException("an empty drawing");

        WriteRect(picture.CullRect);
        foreach (var command in commands)
            Write(command);
        writer.Write((byte)DrawingOp.End);
    }

    private void Write(Shim.CanvasCommand command)
    {
        switch (command)
        {
            case Shim.SaveCanvasCommand:
                writer.Write((byte)DrawingOp.Save);
                _saves.Push(false);
                break;
            case Shim.RestoreCanvasCommand:
                writer.Write((byte)DrawingOp.Restore);
                // A restore without a matching save is still written, and leaves the empty stack
                // as it is.
                _saves.TryPop(out _);
                break;
            case Shim.SetMatrixCanvasCommand matrix:
                writer.Write((byte)DrawingOp.Concat);
                // The change alone is stored, not the total matrix, because DrawingRecipe applies
                // it with Concat on top of the current one.
                WriteMatrix(matrix.DeltaMatrix);
                break;
            case Shim.SaveLayerCanvasCommand layer:
                writer.Write((byte)DrawingOp.SaveLayer);
                // A flag goes before each optional part, so the reader knows whether to expect it.
                writer.Write(layer.Paint is not null);
                if (layer.Paint is not null)
                    WritePaint(layer.Paint);
                writer.Write(layer.Bounds.HasValue);
                if (layer.Bounds is { } bounds)
                    WriteRect(bounds);
                _saves.Push(true);
                break;
            case Shim.ClipPathCanvasCommand { ClipPath: { } clip } clipPath:
                // Asked before anything of the clip is written: DrawingRecipe throws on a clip
                // without a path, so such a drawing must not get into the pack.
                if (Model.ToSKPath(clip) is null)
                    throw new NotSupportedException("a clip without a path");
                writer.Write((byte)DrawingOp.ClipPath);
                WriteClip(clip);
                writer.Write((int)Model.ToSKClipOperation(clipPath.Operation));
                writer.Write(clipPath.Antialias);
                break;
            // A clip command with no clip stores nothing, not even a step byte.
            case Shim.ClipPathCanvasCommand:
                break;
            case Shim.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                WriteDrawPath(path, paint);
                break;
            // Without a path or a paint there is nothing to draw, so the command is passed over
            // and the drawing is not refused.
            case Shim.DrawPathCanvasCommand:
                break;
            default:
                throw new NotSupportedException(command.GetType().Name);
        }
    }

    private void WriteDrawPath(Shim.SKPath path, Shim.SKPaint paint)
    {
        // The stored paint has no field for this, and the stroke would scale with the picture.
        if (paint.IsStrokeNonScaling)
            throw new NotSupportedException("a stroke that does not scale");

        // A lone filled circle becomes DrawCircle. Stroked, joined by a second command, or inside
        // a layer at any depth, it becomes DrawPath with an AddCircle step. The whole stack is
        // searched, so a plain save within a layer still counts as inside it.
        bool direct = path.Commands is { Count: 1 } && paint.Style == Shim.SKPaintStyle.Fill && !_saves.Contains(true);
        // Null leads to the default case, and so does a single command of another kind, such as a
        // polygon.
        switch (direct ? path.Commands![0] : null)
        {
            case Shim.AddRectPathCommand rect:
                writer.Write((byte)DrawingOp.DrawRect);
                WriteRect(rect.Rect);
                break;
            case Shim.AddRoundRectPathCommand round:
                writer.Write((byte)DrawingOp.DrawRoundRect);
                WriteRect(round.Rect);
                writer.Write(round.Rx);
                writer.Write(round.Ry);
                break;
            case Shim.AddOvalPathCommand oval:
                writer.Write((byte)DrawingOp.DrawOval);
                WriteRect(oval.Rect);
                break;
            case Shim.AddCirclePathCommand circle:
                writer.Write((byte)DrawingOp.DrawCircle);
                writer.Write(circle.X);
                writer.Write(circle.Y);
                writer.Write(circle.Radius);
                break;
            default:
                writer.Write((byte)DrawingOp.DrawPath);
                WritePath(path);
                break;
        }

        // Comes after the shape in each case above, where DrawingRecipe expects it.
        WritePaint(paint);
    }

    private void WriteClip(Shim.ClipPath? clip)
    {
        // A clip without a list of parts is stored like no clip at all. One part with no nested
        // clips or matrices gives true, 1, the path and four false flags: its inner clip, its
        // matrix, the outer clip and the outer matrix.
        writer.Write(clip?.Clips is not null);
        if (clip?.Clips is not { } parts)
            return;

        writer.Write(parts.Count);
        foreach (var part in parts)
        {
            // The part's own clip and matrix follow its path, in the order in which ReadClip
            // applies them.
            WritePath(part.Path ?? throw new NotSupportedException("a clip part without a path"));
            WriteClip(part.Clip);
            WriteOptionalMatrix(part.Transform);
        }

        WriteClip(clip.Clip);
        WriteOptionalMatrix(clip.Transform);
    }

    private void WritePath(Shim.SKPath path)
    {
        writer.Write((int)Model.ToSKPathFillType(path.FillType));
        // A path without commands is still valid: it is stored as its fill type and End.
        foreach (var command in path.Commands ?? [])
        {
            switch (command)
            {
                case Shim.MoveToPathCommand move:
                    WriteStep(DrawingOp.MoveTo, move.X, move.Y);
                    break;
                case Shim.LineToPathCommand line:
                    WriteStep(DrawingOp.LineTo, line.X, line.Y);
                    break;
                case Shim.ArcToPathCommand arc:
                    // Only the first three numbers fit WriteStep, as two integers stand between
                    // them and the end point.
                    WriteStep(DrawingOp.ArcTo, arc.Rx, arc.Ry, arc.XAxisRotate);
                    writer.Write((int)Model.ToSKPathArcSize(arc.LargeArc));
                    writer.Write((int)Model.ToSKPathDirection(arc.Sweep));
                    writer.Write(arc.X);
                    writer.Write(arc.Y);
                    break;
                case Shim.QuadToPathCommand quad:
                    WriteStep(DrawingOp.QuadTo, quad.X0, quad.Y0, quad.X1, quad.Y1);
                    break;
                case Shim.CubicToPathCommand cubic:
                    WriteStep(DrawingOp.CubicTo, cubic.X0, cubic.Y0, cubic.X1, cubic.Y1, cubic.X2, cubic.Y2);
                    break;
                case Shim.ClosePathCommand:
                    WriteStep(DrawingOp.Close);
                    break;
                case Shim.AddRectPathCommand rect:
                    WriteStep(DrawingOp.AddRect);
                    WriteRect(rect.Rect);
                    break;
                case Shim.AddRoundRectPathCommand round:
                    WriteStep(DrawingOp.AddRoundRect);
                    WriteRect(round.Rect);
                    writer.Write(round.Rx);
                    writer.Write(round.Ry);
                    break;
                case Shim.AddOvalPathCommand oval:
                    WriteStep(DrawingOp.AddOval);
                    WriteRect(oval.Rect);
                    break;
                case Shim.AddCirclePathCommand circle:
                    WriteStep(DrawingOp.AddCircle, circle.X, circle.Y, circle.Radius);
                    break;
                case Shim.AddPolyPathCommand { Points: { } points } poly:
                    WriteStep(DrawingOp.AddPoly);
                    writer.Write(points.Count);
                    foreach (var point in points)
                    {
                        writer.Write(point.X);
                        writer.Write(point.Y);
                    }

                    writer.Write(poly.Close);
                    break;
                // A polygon without a list of points adds no step, while an empty list is stored
                // with a count of 0.
                case Shim.AddPolyPathCommand:
                    break;
                default:
                    throw new NotSupportedException(command.GetType().Name);
            }
        }

        // The same byte also ends a drawing, but ReadPath consumes this one, so Record goes on to
        // the next step.
        writer.Write((byte)DrawingOp.End);
    }

    /// <summary>
    /// Writes the step byte and then the floats as they stand, so LineTo with two numbers takes
    /// nine bytes. Called without numbers it writes the byte alone, and the caller adds the rest.
    /// </summary>
    private void WriteStep(DrawingOp op, params ReadOnlySpan<float> values)
    {
        writer.Write((byte)op);
        foreach (float value in values)
            writer.Write(value);
    }

    private void WritePaint(Shim.SKPaint paint)
    {
        // The paint layout has no room for these, and leaving them out silently would change how
        // the drawing looks.
        if (paint.ColorFilter is not null || paint.ImageFilter is not null || paint.PathEffect is not null)
            throw new NotSupportedException("a filter or path effect");

        writer.Write((int)Model.ToSKPaintStyle(paint.Style));
        writer.Write(paint.IsAntialias);
        writer.Write(paint.StrokeWidth);
        writer.Write((int)Model.ToSKStrokeCap(paint.StrokeCap));
        writer.Write((int)Model.ToSKStrokeJoin(paint.StrokeJoin));
        writer.Write(paint.StrokeMiter);
        // The colour has no flag of its own, so a missing one is stored as Skia's empty colour.
        writer.Write((uint)(paint.Color is { } color ? Model.ToSKColor(color) : SKColor.Empty));
        WriteShader(paint.Shader);
        writer.Write((int)Model.ToSKBlendMode(paint.BlendMode));
    }

    private void WriteShader(Shim.SKShader? shader)
    {
        // Brings both gradients into one shape, with a radius carried as the X of the second
        // point. A gradient without colours matches neither pattern and is refused.
        var (kind, first, second, colors, space, positions, mode, local) = shader switch
        {
            null => default,
            Shim.LinearGradientShader { Colors: { } linear } gradient => (DrawingOp.LinearGradient, gradient.Start,
                gradient.End, linear, gradient.ColorSpace, gradient.ColorPos, gradient.Mode, gradient.LocalMatrix),
            Shim.RadialGradientShader { Colors: { } radial } gradient => (DrawingOp.RadialGradient, gradient.Center,
                new Shim.SKPoint(gradient.Radius, 0), radial, gradient.ColorSpace, gradient.ColorPos, gradient.Mode,
                gradient.LocalMatrix),
            _ => throw new NotSupportedException(shader.GetType().Name),
        };
        // Must come before the kind is written: for a null shader the tuple holds defaults, and
        // the kind would be the zero step, End.
        if (shader is null)
        {
            writer.Write((byte)DrawingOp.NoShader);
            return;
        }

        writer.Write((byte)kind);
        writer.Write(first.X);
        writer.Write(first.Y);
        // For a radial gradient this is the radius, and no Y follows; ReadShader makes the same
        // distinction by kind.
        writer.Write(second.X);
        if (kind == DrawingOp.LinearGradient)
            writer.Write(second.Y);
        writer.Write(colors!.Length);
        foreach (var color in colors)
        {
            writer.Write(color.Red);
            writer.Write(color.Green);
            writer.Write(color.Blue);
            writer.Write(color.Alpha);
        }

        // Only one flag is kept, so every space other than sRGB is read back as linear.
        writer.Write(space == Shim.SKColorSpace.Srgb);

        // The parser drops the stops' places if any is not a number.
        bool placed = positions is not null && positions.All(float.IsFinite);
        // Places of 0, NaN and 1 store just false, with no count; infinity has the same effect.
        writer.Write(placed);
        if (placed)
        {
            writer.Write(positions!.Length);
            foreach (float position in positions)
                writer.Write(position);
        }

        writer.Write((int)Model.ToSKShaderTileMode(mode));
        WriteOptionalMatrix(local);
    }

    /// <summary>
    /// Takes one byte without a matrix and 37 with one: the flag and nine floats.
    /// </summary>
    private void WriteOptionalMatrix(Shim.SKMatrix? matrix)
    {
        writer.Write(matrix.HasValue);
        if (matrix is { } value)
            WriteMatrix(value);
    }

    /// <summary>
    /// The order is that of the SKMatrix constructor, to which ReadMatrix hands the nine numbers
    /// unnamed.
    /// </summary>
    private void WriteMatrix(Shim.SKMatrix m)
    {
        foreach (float value in (ReadOnlySpan<float>)
            [m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2])
        {
            writer.Write(value);
        }
    }

    /// <summary>
    /// Stores edges, not a width and height: ReadRect passes them on as left, top, right and
    /// bottom.
    /// </summary>
    private void WriteRect(Shim.SKRect rect)
    {
        writer.Write(rect.Left);
        writer.Write(rect.Top);
        writer.Write(rect.Right);
        writer.Write(rect.Bottom);
    }
}
