/*
 * Finds the labels a player can read by walking the canvases in drawing order, parents before
 * children. A label joins one shared list when it is reached, and a solid graphic met later
 * strikes out those whose centre it covers. Opacity and clip are handed down by value, so a node's
 * fading or mask reaches its descendants but not its siblings.
 */
namespace Pelk.Orlimo.Headless;

/// <summary>A label that can be read, and what its masks leave of it, in screen coordinates.</summary>
internal sealed record ShownText(Label Label, Rect Area)
{
    private const float FaintestText = 0.05f;
    private const float FaintestCover = 0.4f;

    /// <summary>Back to front.</summary>
    public static List<ShownText> OnScreen()
    {
        List<ShownText> texts = [];
        // The first clip is larger than the screen by its height, so a label that sticks out keeps
        // its outer part and TextCheck can see that it leaves the screen.
        foreach (var canvas in Canvas.Shown)
            Collect(canvas.Object, opacity: 1, clip: Screen.Bounds.Inflated(Screen.Height), texts);
        return texts;
    }

    public override string ToString() => $"\"{Label.Text.ReplaceLineEndings(" ")}\" ({Label.Object})";

    private static void Collect(SceneObject node, float opacity, Rect clip, List<ShownText> texts)
    {
        opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (!node.IsActive)
            return;

        foreach (var graphic in node.GetAll<Graphic>().Where(graphic => graphic.IsActiveAndEnabled))
        {
            if (graphic is Label label && opacity * label.Alpha > FaintestText)
                Add(label, clip, texts);
            else if (IsSolid(graphic) && opacity * graphic.Alpha > FaintestCover)
                texts.RemoveAll(text => clip.Contains(text.Area.Center) && graphic.Rect.ContainsScreenPoint(text.Area.Center));
        }

        // Narrowed only after the node's own graphics, so a mask cuts its children but not itself.
        if (node.Get<RectMask>() is not null)
            clip = clip.Intersection(node.Rect.ScreenBounds);
        foreach (var child in node.Children)
            Collect(child, opacity, clip, texts);
    }

    private static void Add(Label label, Rect clip, List<ShownText> texts)
    {
        var area = label.TextBounds.Transformed(label.Object.WorldMatrix).Intersection(clip);
        if (!string.IsNullOrWhiteSpace(label.Text) && area is { Width: > 0, Height: > 0 } && area.Overlaps(Screen.Bounds))
            texts.Add(new ShownText(label, area));
    }

    // Most pictures have empty corners; one that stops the pointer is a backdrop.
    private static bool IsSolid(Graphic graphic) =>
        graphic is Panel { FillAmount: 1 } or Image { BlocksPointer: true, Sprite: not null };
}
