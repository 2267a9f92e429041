/*
 * Centres the row or column of children, gaps included, on its own rectangle: one pass adds up the
 * length, a second places the items.
 */
namespace Pelk.Platform.UI;

/// <summary>Lines the children up at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var direction = Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        float length = Spacing * (items.Count - 1);
        foreach (var item in items)
            length += Extent(item.Size);

        var area = Object.Rect.Bounds;
        // Sizes 40 and 60 with spacing 10 give length 110, so the centres land at -35 and 25.
        float offset = -length / 2;
        foreach (var item in items)
        {
            item.CenterOn(area.Center + direction * (offset + Extent(item.Size) / 2));
            offset += Extent(item.Size) + Spacing;
        }
    }

    private float Extent(Vector2 size) => Axis == Axis.Horizontal ? size.X : size.Y;
}
