/*
 * Sizes a grid whose column count is fixed and whose row count follows from the number of
 * children. Measuring the height and arranging both go through CellSize, so for one width they
 * agree on the cells. The tallest child sets the height of every row.
 */
namespace Hivefall.Platform.UI;

/// <summary>Equal cells that share the width, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns) : Layout
{
    /// <summary>The gap between rows, where it differs from that between columns.</summary>
    public float? RowSpacing { get; init; }

    float RowGap => RowSpacing ?? Spacing;

    private protected override float ContentWidth(IReadOnlyList<Box> children) =>
        Widest(children) * columns + Gaps(columns);

    private protected override float ContentHeight(IReadOnlyList<Box> children, float width)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, and no children give 0.
        var rows = (children.Count + columns - 1) / columns;
        return CellSize(children, width).Y * rows + RowGap * Math.Max(0, rows - 1);
    }

    private protected override void Arrange(IReadOnlyList<Box> children, Rect room)
    {
        var cell = CellSize(children, room.Size.X);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Y grows upwards, so rows are counted down from the top edge.
            var corner = new Vector2(
                room.Min.X + column * (cell.X + Spacing), room.Max.Y - row * (cell.Y + RowGap) - cell.Y);
            children[i].PlaceIn(new Rect(corner, corner + cell), Align.Stretch, Align.Stretch);
        }
    }

    Vector2 CellSize(IReadOnlyList<Box> children, float width)
    {
        // A width of 320 with 3 columns and a spacing of 10 leaves (320 - 20) / 3 = 100 for each
        // cell.
        var cell = new Vector2((width - Gaps(columns)) / columns, 0);
        for (var i = 0; i < children.Count; i++)
            cell.Y = MathF.Max(cell.Y, children[i].WantedHeight(children[i].WidthIn(cell.X, Align.Stretch)));
        return cell;
    }
}
