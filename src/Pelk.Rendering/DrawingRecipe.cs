/*
 * Rebuilds a picture from the bytes that DrawingRecipeWriter made. Record reads the bounds, then
 * one step byte at a time with its operands, and calls the canvas until it meets End; paths,
 * clips, paints and shaders are read by helpers that move the same reader on. Operands carry no
 * names or lengths of their own, so each read must match the writer in order and type, or
 * everything after it is misread. Bad steps throw InvalidDataException and missing bytes
 * EndOfStreamException, which DrawingPack.Read turns into null.
 */
using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>
/// Plays a packed drawing onto a new picture. It makes the very calls that the parser makes, shapes included: a circle
/// added as a circle strokes a little differently from the same curve read back from a serialised picture.
/// </summary>
internal static class DrawingRecipe
{
    /// <summary>
    /// Gradients share these two colour spaces; ReadShader picks one by a single stored flag.
    /// </summary>
    private static readonly SKColorSpace Srgb = SKColorSpace.CreateRgb(SKColorSpaceTransferFn.Srgb, SKColorSpaceXyz.Srgb);
    private static readonly SKColorSpace SrgbLinear =
        SKColorSpace.CreateRgb(SKColorSpaceTransferFn.Linear, SKColorSpaceXyz.Srgb);

    public static SKPicture Record(byte[] recipe)
    {
        using var reader = new BinaryReader(new MemoryStream(recipe, writable: false));
        using var recorder = new SKPictureRecorder();
        // The bounds come before the first step, because recording cannot begin without them.
        using var canvas = recorder.BeginRecording(ReadRect(reader));
        while (true)
        {
            var op = (DrawingOp)reader.ReadByte();
            switch (op)
            {
                case DrawingOp.End:
                    // The only normal way out of the loop. Without an End byte, the next read runs
                    // past the data and throws.
                    return recorder.EndRecording();
                case DrawingOp.Save:
                    canvas.Save();
                    break;
                case DrawingOp.Restore:
                    canvas.Restore();
                    break;
                case DrawingOp.Concat:
                    canvas.Concat(ReadMatrix(reader));
                    break;
                case DrawingOp.SaveLayer:
                    SaveLayer(reader, canvas);
                    break;
                case DrawingOp.ClipPath:
                    {
                        // The writer refuses a clip that gives no path, so a missing one here
                        // means damaged data.
                        using var clip = ReadClip(reader) ?? throw new InvalidDataException("a clip without a path");
                        canvas.ClipPath(clip, (SKClipOperation)reader.ReadInt32(), reader.ReadBoolean());
                        break;
                    }

                case DrawingOp.DrawPath:
                    {
                        using var path = ReadPath(reader);
                        using var paint = ReadPaint(reader);
                        canvas.DrawPath(path, paint);
                        break;
                    }

                case DrawingOp.DrawCircle:
                    {
                        // In each draw step the shape comes first and the paint last, as
                        // WriteDrawPath stores them.
                        float x = reader.ReadSingle(), y = reader.ReadSingle(), radius = reader.ReadSingle();
                        using var paint = ReadPaint(reader);
                        canvas.DrawCircle(x, y, radius, paint);
                        break;
                    }

                case DrawingOp.DrawOval:
                    {
                        var rect = ReadRect(reader);
                        using var paint = ReadPaint(reader);
                        canvas.DrawOval(rect, paint);
                        break;
                    }

                case DrawingOp.DrawRoundRect:
                    {
                        var rect = ReadRect(reader);
                        float rx = reader.ReadSingle(), ry = reader.ReadSingle();
                        using var paint = ReadPaint(reader);
                        canvas.DrawRoundRect(rect, rx, ry, paint);
                        break;
                    }

                case DrawingOp.DrawRect:
                    {
                        var rect = ReadRect(reader);
                        using var paint = ReadPaint(reader);
                        canvas.DrawRect(rect, paint);
                        break;
                    }

                // Path and shader steps land here too: they are valid only inside ReadPath and
                // ReadShader.
                default:
                    throw new InvalidDataException($"{op} is not a drawing step");
            }
        }
    }

    /// <summary>
    /// Each optional part has a flag before it, and both are read before an overload is chosen.
    /// Bounds without a paint pass a null paint on.
    /// </summary>
    private static void SaveLayer(BinaryReader reader, SKCanvas canvas)
    {
        using var paint = reader.ReadBoolean() ? ReadPaint(reader) : null;
        SKRect? bounds = reader.ReadBoolean() ? ReadRect(reader) : null;
        if (paint is null && bounds is null)
            canvas.SaveLayer();
        else if (bounds is { } rect)
            canvas.SaveLayer(rect, paint);
        else
            canvas.SaveLayer(paint);
    }

    /// <summary>Paths joined and cut as the parser joins and cuts a clip's parts. Null where the parser has none.</summary>
    private static SKPath? ReadClip(BinaryReader reader)
    {
        // A false flag is the whole record of an absent clip, and it also ends the recursion into
        // nested clips.
        if (!reader.ReadBoolean())
            return null;

        // Parts A and B, with C clipping A and D clipping the whole, give ((A and C) or B) and D.
        // With no parts the result stays null until an outer clip takes its place.
        SKPath? result = null;
        int count = reader.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            var part = ReadPath(reader);
            if (ReadClip(reader) is { } inner)
                part = Combine(part, inner, SKPathOp.Intersect);
            // The part's matrix comes after its inner clip has cut it, so it moves the cut shape
            // as one.
            if (reader.ReadBoolean())
                part.Transform(ReadMatrix(reader));
            result = result is null ? part : Combine(result, part, SKPathOp.Union);
        }

        // Read even when there are no parts, since its bytes are in the data either way.
        if (ReadClip(reader) is { } outer)
            result = result is null ? outer : Combine(result, outer, SKPathOp.Intersect);
        if (reader.ReadBoolean())
        {
            // The matrix is read before the null check for the same reason: skipping its nine
            // numbers would shift all later reads.
            var matrix = ReadMatrix(reader);
            result?.Transform(matrix);
        }

        return result;
    }

    /// <summary>
    /// Takes over both paths and disposes them, also when the operation fails; the caller owns only
    /// the new path. Neither argument may be used afterwards.
    /// </summary>
    private static SKPath Combine(SKPath first, SKPath second, SKPathOp op)
    {
        using (first)
        using (second)
            return first.Op(second, op) ?? throw new InvalidDataException($"a clip's parts do not {op}");
    }

#pragma warning disable CS0618 // the parser builds its paths with these calls; a path builder could make the shapes differently
    private static SKPath ReadPath(BinaryReader reader)
    {
        // The fill type stands before the first step. The caller owns the path that is returned.
        var path = new SKPath { FillType = (SKPathFillType)reader.ReadInt32() };
        while (true)
        {
            var op = (DrawingOp)reader.ReadByte();
            switch (op)
            {
                case DrawingOp.End:
                    return path;
                case DrawingOp.MoveTo:
                    path.MoveTo(reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.LineTo:
                    path.LineTo(reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.ArcTo:
                    // C# evaluates arguments from left to right, which is what keeps these reads
                    // in stored order: radii and rotation, then size and direction as integers,
                    // then the end point.
                    path.ArcTo(
                        reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), (SKPathArcSize)reader.ReadInt32(),
                        (SKPathDirection)reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.QuadTo:
                    path.QuadTo(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.CubicTo:
                    path.CubicTo(
                        reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(),
                        reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.Close:
                    path.Close();
                    break;
                case DrawingOp.AddRect:
                    path.AddRect(ReadRect(reader));
                    break;
                case DrawingOp.AddRoundRect:
                    path.AddRoundRect(ReadRect(reader), reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.AddOval:
                    path.AddOval(ReadRect(reader));
                    break;
                case DrawingOp.AddCircle:
                    path.AddCircle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                    break;
                case DrawingOp.AddPoly:
                    {
                        // The count comes before the points and the closing flag after them, so
                        // the flag can only be read once the loop is done.
                        var points = new SKPoint[reader.ReadInt32()];
                        for (int i = 0; i < points.Length; i++)
                            points[i] = new SKPoint(reader.ReadSingle(), reader.ReadSingle());
                        path.AddPoly(points, reader.ReadBoolean());
                        break;
                    }

                default:
                    throw new InvalidDataException($"{op} is not a path step");
            }
        }
    }
#pragma warning restore CS0618

    /// <summary>
    /// Initialisers run in the order they are written, so this list is the storage layout. Moving a
    /// line, even between unrelated properties, misreads every later field unless WritePaint
    /// changes with it.
    /// </summary>
    private static SKPaint ReadPaint(BinaryReader reader) => new()
    {
        Style = (SKPaintStyle)reader.ReadInt32(),
        IsAntialias = reader.ReadBoolean(),
        StrokeWidth = reader.ReadSingle(),
        StrokeCap = (SKStrokeCap)reader.ReadInt32(),
        StrokeJoin = (SKStrokeJoin)reader.ReadInt32(),
        StrokeMiter = reader.ReadSingle(),
        Color = new SKColor(reader.ReadUInt32()),
        Shader = ReadShader(reader),
        BlendMode = (SKBlendMode)reader.ReadInt32(),
    };

    private static SKShader? ReadShader(BinaryReader reader)
    {
        var kind = (DrawingOp)reader.ReadByte();
        if (kind == DrawingOp.NoShader)
            return null;

        var first = new SKPoint(reader.ReadSingle(), reader.ReadSingle());
        // A linear gradient has an end point of two numbers, a radial one only a radius, kept here
        // in X. From (0, 0) to (10, 5) takes four numbers; a centre of (8, 8) with radius 6 takes
        // three.
        var secondOrRadius = kind == DrawingOp.LinearGradient
            ? new SKPoint(reader.ReadSingle(), reader.ReadSingle())
            : new SKPoint(reader.ReadSingle(), 0);
        // Colours are stored as four floats each, in the order red, green, blue, alpha.
        var colors = new SKColorF[reader.ReadInt32()];
        for (int i = 0; i < colors.Length; i++)
            colors[i] = new SKColorF(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var space = reader.ReadBoolean() ? Srgb : SrgbLinear;
        // Null means that no positions were stored, and Skia then spaces the colours evenly.
        float[]? positions = null;
        if (reader.ReadBoolean())
        {
            positions = new float[reader.ReadInt32()];
            for (int i = 0; i < positions.Length; i++)
                positions[i] = reader.ReadSingle();
        }

        var mode = (SKShaderTileMode)reader.ReadInt32();
        SKMatrix? local = reader.ReadBoolean() ? ReadMatrix(reader) : null;
        // An unknown kind is noticed only here, after its data was read as if it were radial. A
        // missing local matrix picks the overload without one.
        return (kind, local) switch
        {
            (DrawingOp.LinearGradient, { } matrix) =>
                SKShader.CreateLinearGradient(first, secondOrRadius, colors, space, positions, mode, matrix),
            (DrawingOp.LinearGradient, null) => SKShader.CreateLinearGradient(first, secondOrRadius, colors, space, positions, mode),
            (DrawingOp.RadialGradient, { } matrix) =>
                SKShader.CreateRadialGradient(first, secondOrRadius.X, colors, space, positions, mode, matrix),
            (DrawingOp.RadialGradient, null) => SKShader.CreateRadialGradient(first, secondOrRadius.X, colors, space, positions, mode),
            _ => throw new InvalidDataException($"{kind} is not a shader"),
        };
    }

    private static SKRect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// Row by row: scale X, skew X, move X, then skew Y, scale Y, move Y, then the three
    /// perspective values.
    /// </summary>
    private static SKMatrix ReadMatrix(BinaryReader reader) => new(
        reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(),
        reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
