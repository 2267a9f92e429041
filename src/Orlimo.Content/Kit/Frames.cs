using Pelk.Orlimo.Core.Windows;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>The roots and backgrounds of windows.</summary>
public static class Frames
{
    public const float PopupWidth = 440;

    // A window grows as it opens, and what should cover the screen must do so all the way.
    private const float Bleed = -Screen.Height / 2f;

    /// <summary>The root of a scene's own UI, which lies behind every window.</summary>
    public static SceneObject Canvas(params IEnumerable<ISceneNode> children) =>
        new SceneObject("Canvas").With(new Canvas()).Containing(children);

    /// <summary>A window with nothing of its own: the pointer passes wherever its children let it.</summary>
    public static T Window<T>(T window, params IEnumerable<ISceneNode> children) where T : WindowBase =>
        Layer(typeof(T).Name, children).With(new CanvasGroup()).Add(window);

    /// <summary>A card with a title over the dimmed screen. The children are placed from the card's centre.</summary>
    public static T Popup<T>(
        T window, string titleKey, float height, params IEnumerable<ISceneNode> children) where T : WindowBase =>
        Window(window, Dim(), TitledCard(PopupWidth, height, Ribbon(titleKey), children));

    /// <summary>A card with a ribbon over its top edge, under the children, which are placed from the card's centre.</summary>
    public static SceneObject TitledCard(
        float width, float height, SceneObject ribbon, params IEnumerable<ISceneNode> children) =>
        Card(width, height).Containing([ribbon.At(Anchor.Top, 0, 4), .. children]);

    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static Panel Dim(float opacity = 0.72f) => Blocking(Patch(Theme.Ink.WithAlpha(opacity)).Named("Dim").Stretched(Bleed));

    /// <summary>
    /// The opaque ground of a full screen: a gradient, slow rays and a skyline. It keeps the pointer from what is behind.
    /// </summary>
    public static Panel Backdrop(Color? top = null, Color? bottom = null)
    {
        var sky = Blocking(Patch(top ?? Theme.Sky).Named("Backdrop").Stretched());
        sky.BottomColor = bottom ?? Theme.Royal;
        var skyline = Icon("ui/skyline", 0)
            .Sized(Screen.Width, 260).At(Anchor.Bottom, 0, 130).Colored(Theme.Ink.WithAlpha(0.16f));
        return sky.With(new RectMask()).Containing(Flourishes.Rays(1000, Color.White.WithAlpha(0.14f)).At(0, 40), skyline);
    }

    /// <summary>A heading on a banner with folded ends.</summary>
    public static SceneObject Ribbon(string titleKey, Color? color = null, float width = 360) =>
        Ribbon(Text(titleKey, 36), color, width);

    public static SceneObject Ribbon(Label title, Color? color = null, float width = 360)
    {
        var fill = color ?? Theme.Purple;
        return Node("Ribbon",
            Tail(Anchor.Left, -1),
            Tail(Anchor.Right, 1),
            Card(width, 76, fill),
            title.OnCard(20)).Sized(width, 76);

        Panel Tail(Vector2 anchor, int side) => Box(fill.Shade(), 10).Sized(70, 50).At(anchor, side * 2, -12).Rotated(-side * 8);
    }

    private static Panel Blocking(Panel panel)
    {
        panel.BlocksPointer = true;
        return panel;
    }
}
