namespace Pelk.Orlimo.Content.Kit;

/// <summary>
/// The smallest pieces of a screen: groups, texts, pictures and boxes. Templates import it with <c>using static</c>.
/// </summary>
public static class Elements
{
    private const float TextOutline = 0.11f;
    private const float CardLip = 7;

    /// <summary>An empty point that holds its children.</summary>
    public static SceneObject Node(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).At(0, 0).Containing(children);

    /// <summary>A holder as large as its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<ISceneNode> children) => Node(name, children).Stretched();

    /// <summary>Centres its children side by side; they need sizes.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<ISceneNode> children) =>
        Node("Row", children).With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>Centres its children one under another; they need sizes.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<ISceneNode> children) =>
        Node("Column", children).With(new StackLayout { Axis = Axis.Vertical, Spacing = spacing });

    /// <summary>One line of white, outlined text in the player's language.</summary>
    public static Label Text(string key, float size = 26, float width = 440)
    {
        var label = Literal("", size, width).Named(key);
        label.Key = key;
        return label;
    }

    /// <summary>One line of white, outlined text that is not translated, or that code writes.</summary>
    public static Label Literal(string text, float size = 26, float width = 440) =>
        Node("Text").Sized(width, size * 1.3f)
            .Add(new Label { Text = text, FontSize = size, Outline = TextOutline, OutlineColor = Theme.Ink });

    public static Label Title(string key, float size = 48) => Text(key, size, width: 490).Colored(Theme.Yellow);

    /// <summary>Text that wraps inside a box.</summary>
    public static Label Paragraph(string key, float width, float height, float size = 22)
    {
        var label = Text(key, size).Sized(width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>Dark letters without an outline, for pale ground.</summary>
    public static Label Plain(this Label label)
    {
        label.Outline = 0;
        return label.Colored(Theme.Ink);
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <param name="key">A path under content/art, such as "ui/coin".</param>
    /// <param name="size">The side of the square that the drawing is fitted into.</param>
    public static Image Icon(string key, float size) => Icon(Assets.Sprite(key), size);

    public static Image Icon(Sprite? sprite, float size) =>
        Node(sprite?.Name ?? "Icon").Sized(size, size).Add(new Image { Sprite = sprite });

    /// <summary>A rounded box without an outline.</summary>
    public static Panel Patch(Color color, float cornerRadius = 0) =>
        Node("Patch").Add(new Panel { Color = color, CornerRadius = cornerRadius });

    /// <summary>A rounded box with the outline.</summary>
    public static Panel Box(Color color, float cornerRadius = 18) => Node("Box")
        .Add(new Panel
        {
            Color = color,
            CornerRadius = cornerRadius,
            OutlineWidth = Theme.OutlineWidth,
            OutlineColor = Theme.Ink,
        });

    /// <summary>A dark capsule behind a number or a short text.</summary>
    public static Panel Pill(float width, float height = 40) => Box(Theme.Navy, height / 2).Sized(width, height);

    /// <summary>A raised, lit box with a lip under it: the body of popups, cells and rows.</summary>
    public static SceneObject Card(float width, float height, Color? color = null)
    {
        var fill = color ?? Theme.Royal;
        float radius = Math.Min(30, Math.Min(width, height) / 5);
        var face = Box(fill.Tint(0.14f), radius).Stretched(0, 0, 0, CardLip);
        face.BottomColor = fill;
        var rim = Patch(Color.Clear, radius - Theme.OutlineWidth).Stretched(Theme.OutlineWidth);
        (rim.OutlineWidth, rim.OutlineColor) = (3, Color.White.WithAlpha(0.22f));
        return Node("Card", Box(fill.Shade(0.4f), radius).Stretched(), face.Containing(rim)).Sized(width, height);
    }

    /// <summary>Fits a line to the face of a card, clear of the lip under it. Its parent is the card, or as large.</summary>
    public static Label OnCard(this Label label, float sideMargin) =>
        label.Stretched(sideMargin, 4, sideMargin, 4 + CardLip);

    /// <summary>A sunken area of a card.</summary>
    public static Panel Well(float width, float height) => Patch(Theme.Ink.WithAlpha(0.3f), 18).Sized(width, height);

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
