/*
 * Looks for layout faults in the texts that ShownText found readable, and yields one sentence per
 * fault. It is an iterator, so the checks run only as the result is enumerated.
 */
using Pelk.Rendering;

namespace Pelk.Orlimo.Headless;

internal static class TextCheck
{
    // A text's box is a little taller than its letters, so boxes may touch.
    private const float Slack = 2;

    public static IEnumerable<string> FindFaults(List<ShownText> texts, GameFont font)
    {
        foreach (var (index, text) in texts.Index())
        {
            var ink = text.Area.Inflated(-Slack);
            if (text.Label.Overflows)
                yield return $"{text} does not fit its box";
            if (!Screen.Bounds.Contains(ink.Min) || !Screen.Bounds.Contains(ink.Max))
                yield return $"{text} leaves the screen";
            if (!font.HasGlyphsFor(text.Label.Text.Replace("\n", "")))
                yield return $"{text} has a character that the font lacks";
            // Comparing only with later texts reports a pair once, and keeps a text from being
            // compared with itself.
            foreach (var other in texts.Skip(index + 1).Where(other => ink.Overlaps(other.Area.Inflated(-Slack))))
                yield return $"{text} overlaps {other}";
        }
    }
}
