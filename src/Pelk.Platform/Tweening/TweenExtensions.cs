/*
 * Builds each tween from a delegate that reads a property and one that writes it, joined by the
 * Lerp of its type. Vectors go through Move, alphas through Tween.To, and colours straight to a
 * ValueTween. Creating a tween registers it with its owner's run, so it plays without a further
 * call unless a sequence takes it over. The node, renderer or group passed in is the owner, and
 * its destruction ends the tween.
 */
namespace Pelk.Platform.Tweening;

/// <summary>Tweens of the usual properties, each from the value it has when the tween's turn comes.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// One number becomes the target for both axes: 2 leads to (2, 2), even from unequal axes.
    /// </summary>
    public static Tween ScaleTo(this ISceneNode node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this ISceneNode node, Vector2 scale, float seconds) =>
        Move(node, () => node.Object.LocalScale, scale, seconds, value => node.Object.LocalScale = value);

    /// <summary>Moves to a position in the parent's coordinates.</summary>
    public static Tween MoveTo(this ISceneNode node, Vector2 position, float seconds) =>
        Move(node, () => node.Object.LocalPosition, position, seconds, value => node.Object.LocalPosition = value);

    /// <summary>Changes the size delta of the node's rectangle.</summary>
    public static Tween ResizeTo(this ISceneNode node, Vector2 sizeDelta, float seconds) =>
        Move(node, () => node.Object.Rect.SizeDelta, sizeDelta, seconds, value => node.Object.Rect.SizeDelta = value);

    public static Tween ColorTo(this Renderer renderer, Color color, float seconds) =>
        new ValueTween<Color>(renderer, () => renderer.Color, color, seconds, Color.Lerp, value => renderer.Color = value);

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.To(renderer, () => renderer.Alpha, alpha, seconds, value => renderer.Alpha = value);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    private static ValueTween<Vector2> Move(
        ISceneNode node, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new(node, read, to, seconds, Vector2.Lerp, write);
}
