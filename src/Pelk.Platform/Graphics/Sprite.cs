using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelk.Platform.Graphics;

/// <summary>A drawing in an SVG file. The origin of the file's view box is its pivot.</summary>
public sealed partial class Sprite
{
    public const float SvgUnitsPerWorldUnit = 100;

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

    internal static Sprite Load(string key, string path)
    {
        var match = ViewBox().Match(File.ReadAllText(path));
        if (!match.Success)
            throw new ContentException($"art/{key}.svg has no viewBox");

        float[] box = [.. match.Groups[1].Captures
            .Select(n => float.Parse(n.Value, CultureInfo.InvariantCulture) / SvgUnitsPerWorldUnit)];
        return new Sprite(key, path, new Rect(new Vector2(box[0], -(box[1] + box[3])), new Vector2(box[2], box[3])));
    }

    [GeneratedRegex("""viewBox="(?:[\s,]*(-?[\d.]+)){4}\s*["]""")]
    private static partial Regex ViewBox();
}
