namespace Pelk.Platform.UI;

/// <summary>Puts the children in equal cells, row by row from the top, and makes its rectangle as tall as the rows.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }

    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var pitch = CellSize + new Vector2(Spacing);
        int rows = (items.Count + Columns - 1) / Columns;
        var rect = Object.Rect;
        rect.Size = rect.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding };

        var area = rect.Bounds;
        var first = new Vector2(area.Center.X - (Columns - 1) * pitch.X / 2, area.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Size = CellSize;
            items[i].CenterOn(first + pitch * new Vector2(column, -row));
        }
    }
}
