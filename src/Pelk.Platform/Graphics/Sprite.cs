using System.Globalization;
using System.Xml;

namespace Pelk.Platform.Graphics;

/// <summary>A drawing in an SVG file. The origin of the file's view box is its pivot.</summary>
public sealed class Sprite
{
    public const float SvgUnitsPerWorldUnit = 100;

    private static readonly XmlReaderSettings Strict = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private Sprite(string key, string filePath, Rect bounds)
    {
        Key = key;
        Name = Path.GetFileName(key);
        FilePath = filePath;
        Bounds = bounds;
    }

    public string Key { get; }

    /// <summary>The last segment of the key. Drawings that stand in for each other share it.</summary>
    public string Name { get; }

    public string FilePath { get; }

    /// <summary>What the drawing covers around its pivot, in world units.</summary>
    public Rect Bounds { get; }

    public override string ToString() => Key;

    /// <summary>Reads the view box, and the rest of the file to be sure that it is whole.</summary>
    internal static Sprite Load(string key, string path)
    {
        string file = $"art/{key}.svg";
        float[] box;
        try
        {
            using var reader = XmlReader.Create(path, Strict);
            reader.MoveToContent();
            if (reader.LocalName != "svg")
                throw ContentException.In(file, $"it is not a drawing: its root is <{reader.LocalName}>, not <svg>");

            box = ViewBox(reader.GetAttribute("viewBox")) ?? throw ContentException.In(file, "it has no viewBox of four numbers");
            while (reader.Read())
            {
            }
        }
        catch (XmlException exception)
        {
            throw ContentException.In(file, $"it is not XML: {exception.Message}", exception);
        }

        return new Sprite(key, path, new Rect(new Vector2(box[0], -(box[1] + box[3])), new Vector2(box[2], box[3])));
    }

    /// <summary>x, y, width and height in world units; none unless they are four finite numbers.</summary>
    private static float[]? ViewBox(string? text)
    {
        string[] parts = text?.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        float[] numbers =
        [
            .. parts.Select(part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float n)
                ? n / SvgUnitsPerWorldUnit
                : float.NaN),
        ];
        return numbers is [_, _, _, _] && numbers.All(float.IsFinite) ? numbers : null;
    }
}
