/*
 * Checks the places and sizes that rows, grids and anchored boxes work out. Positions are centres,
 * with y growing upwards, and LocalPosition counts from the parent's centre. Show and RunFrames
 * bring a layout up to date, while LayOutNow does it without a frame.
 */
namespace Hivefall.Tests.Platform.UI;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void A_row_skips_inactive_children_and_gives_the_rest_to_the_growing_one()
    {
        var (first, hidden, growing) = (Block(100, 20), Block(50, 20), Block(null, 20));
        Box.Of(growing).Grow = 1;
        var row = new LineLayout(Axis.Horizontal) { Padding = new(20), Spacing = 10 };
        Show(Block(400, 60, row, first, hidden, growing));
        // Padding leaves 400 - 40 = 360. Taking off 100, 50 and two gaps of 10 leaves 190.
        Assert.Equal(190, Box.Of(growing).Size.X);

        hidden.IsActive = false;
        RunFrames();

        Assert.Equal(new Vector2(-130, 0), first.LocalPosition);
        // With one child fewer, 360 - 100 - 10 = 250 remains. It runs from -70 to 180 about the
        // row's centre, so its middle is at 55.
        Assert.Equal(Rect.Around(Screen.Center + new Vector2(55, 0), new(250, 20)), Box.Of(growing).Bounds);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_its_anchor_holds_it_in_the_corner()
    {
        SceneObject[] cells = [Block(50, 40), Block(50, 40), Block(50, 40)];
        var grid = Block(null, null, [new GridLayout(2) { Spacing = 10 }, .. cells]);
        Box.Of(grid).Anchor = Anchor.TopLeft with { Margin = new(5) };

        Show(grid);

        // The first centre is 5 + 25 = 30 across and 5 + 20 = 25 below the top at 1080. A column
        // adds 50 + 10, and a row takes off 40 + 10.
        Assert.Equal([new(30, 1055), new(90, 1055), new Vector2(30, 1005)], cells.Select(cell => cell.Position));
    }

    [Fact]
    public void A_hidden_panel_can_be_measured_at_once()
    {
        var panel = Block(300, null, new LineLayout(Axis.Vertical) { Padding = new(10), Spacing = 5 }, Block(null, 40));
        panel.IsActive = false;
        Show(panel);

        panel.With(Block(null, 60));
        Box.Of(panel).LayOutNow();

        // The height is 10 + 40 + 5 + 60 + 10 = 125, so the block added while hidden is counted.
        Assert.Equal(new Vector2(300, 125), Box.Of(panel).Size);
    }

    [Fact]
    public void Laying_out_again_leaves_a_moving_card_on_its_way()
    {
        var card = Block(100, 100);
        var row = Block(600, 100, new LineLayout(Axis.Horizontal) { Horizontal = Align.Center }, card);
        Show(row);

        card.LocalPosition = new Vector2(0, -80);
        row.With(Block(100, 100));
        RunFrames();

        // The second card shifts the first one's place from 0 to -50, and the 80 that it was moved
        // down is kept.
        Assert.Equal(new Vector2(-50, -80), card.LocalPosition);
    }
}
