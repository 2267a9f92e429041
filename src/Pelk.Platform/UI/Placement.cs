namespace Pelk.Platform.UI;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Chained operations that place a UI node in its parent. y points up.</summary>
public static class Placement
{
    /// <summary>Puts the node's pivot, normally its centre, at an offset from the parent's centre.</summary>
    public static T At<T>(this T node, float x, float y) where T : ISceneNode => node.At(Anchor.Center, x, y);

    /// <summary>Puts the node's pivot, normally its centre, at an offset from an <see cref="Anchor"/> of the parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x, float y) where T : ISceneNode
    {
        var rect = node.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode
    {
        node.Object.Rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static T PivotedAt<T>(this T node, Vector2 pivot) where T : ISceneNode
    {
        node.Object.Rect.Pivot = pivot;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode
    {
        node.Object.LocalScale = new Vector2(scale);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : ISceneNode
    {
        node.Object.LocalRotation = degrees;
        return node;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretched<T>(this T node, float margin = 0) where T : ISceneNode =>
        node.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T node, float left, float top, float right, float bottom) where T : ISceneNode
    {
        var rect = node.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        return node;
    }
}
