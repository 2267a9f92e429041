/*
 * Makes the coloured boxes, labels and buttons that screens such as PurchaseSheet are composed of.
 * The methods return the widget, so that calls for size, place and content can be chained.
 */
namespace Pelk.Platform.Sdks;

/// <summary>The plain widgets that the stand-ins are drawn with, deliberately unlike the game's.</summary>
internal static class SystemLook
{
    public static Color Ink => Color.Hex(0x22203a);
    public static Color Slate => Color.Hex(0x3d3a63);
    public static Color Mist => Color.Hex(0xd5d3ee);
    public static Color Paper => Color.Hex(0xf7f7fc);
    public static Color Amber => Color.Hex(0xffc533);

    public static Panel Box(Color color, float cornerRadius = 0) =>
        new SceneObject("Box").Add(new Panel { Color = color, CornerRadius = cornerRadius });

    /// <summary>
    /// Changes the given box and returns that same one.
    /// </summary>
    public static Panel Outlined(Panel box)
    {
        (box.OutlineWidth, box.OutlineColor) = (5, Ink);
        return box;
    }

    /// <summary>
    /// Pass a null key when the caller sets the label's Text itself.
    /// </summary>
    public static Label Text(string? key, float size, Color color, TextAlign align = TextAlign.Center) =>
        new SceneObject("Text").Add(new Label { Key = key, FontSize = size, Color = color, Align = align, Wraps = true });

    public static Panel Tappable(Panel box, string name, Action onClick)
    {
        // The name goes on the box's own object, which also carries the button.
        box.Named(name).Object.Add(new Button()).OnClick += onClick;
        return box;
    }
}
