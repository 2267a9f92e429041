/*
 * Breaks text into measured lines and shrinks the font until they fit the box. Fit builds a
 * complete layout for each size it tries, since wrapping depends on the size, and Source lets
 * Label reuse a layout while its request is unchanged.
 */
namespace Pelk.Platform.UI;

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;

    private TextLayout(Request source, float fontSize, ITextMeasurer font)
    {
        Source = source;
        FontSize = fontSize;
        // Measured widths are per unit of font size: a box 200 wide at size 20 wraps at 10.
        Lines = [.. source.Text.Split('\n')
            .SelectMany(paragraph => source.Wraps ? Wrap(paragraph, source.Box.X / fontSize, font) : [paragraph])
            .Select(line => (line, font.Measure(line) * fontSize))];
        Size = new Vector2(Lines.Max(line => line.Width), (Lines.Length - 1) * LineHeight + fontSize);
    }

    public Request Source { get; }
    public float FontSize { get; }
    public (string Text, float Width)[] Lines { get; }
    public Vector2 Size { get; }
    public float LineHeight => FontSize * LineSpacing;
    public bool Overflows => Size.X > Source.Box.X + 0.5f || Size.Y > Source.Box.Y + 0.5f;

    public static TextLayout Fit(Request request, ITextMeasurer font)
    {
        var layout = new TextLayout(request, request.FontSize, font);
        // Steps down by 1 and ends exactly on the minimum, where the layout is returned even if it
        // overflows.
        while (layout.Overflows && layout.FontSize > request.MinFontSize)
            layout = new TextLayout(request, Math.Max(layout.FontSize - 1, request.MinFontSize), font);
        return layout;
    }

    private static IEnumerable<string> Wrap(string paragraph, float width, ITextMeasurer font)
    {
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            // A word too wide for the box stays whole on its own line.
            if (line.Length > 0 && font.Measure(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        // Even an empty paragraph yields a line, so Lines.Max has an element.
        yield return line;
    }

    public readonly record struct Request(string Text, Vector2 Box, float FontSize, float MinFontSize, bool Wraps);
}
