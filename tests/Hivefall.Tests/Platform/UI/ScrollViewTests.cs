/*
 * Checks scrolling by drag and wheel, and what the view cuts off. The constructor puts ten rows of
 * 100 into a window 250 high, so Range is 1000 - 250 = 750. Each row is also a button that raises
 * clicks, which shows whether a gesture was wrongly taken for a click.
 */
namespace Hivefall.Tests.Platform.UI;

public sealed class ScrollViewTests : CanvasTest
{
    readonly ScrollView view = new(Axis.Vertical);
    readonly SceneObject content = Block(null, null, new LineLayout(Axis.Vertical));
    int clicks;

    public ScrollViewTests()
    {
        for (var i = 0; i < 10; i++)
        {
            var button = new Button { Handler = () => clicks++ };
            content.With(Block(null, 100, new Image { Sprite = Sprite.Solid }, button));
        }

        Show(new SceneObject("View", new Box { Width = 200, Height = 250, Clips = true }, view, content));
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_and_glides_instead_of_clicking()
    {
        Send(InputKind.MouseDown, Screen.Center);
        Send(InputKind.MouseMove, Screen.Center + new Vector2(0, 40));
        RunFrames();
        Assert.Equal(40, view.Offset);

        Send(InputKind.MouseUp, Screen.Center + new Vector2(0, 40));
        RunSeconds(2);

        // The drag itself gave 40, so at least 20 more must come from gliding after the release.
        Assert.InRange(view.Offset, 60, view.Range);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_shorter_content_pulls_the_view_back()
    {
        InputQueue.Send(new InputEvent(InputKind.Wheel, Screen.Center, Wheel: -20));
        RunSeconds(1);
        // The wheel asks for more than there is and stops at 750, where the normalized position is
        // 0.
        Assert.Equal((750, 0), (view.Offset, view.NormalizedPosition));

        foreach (var row in content.Children.Skip(3)) row.IsActive = false;
        RunFrames();

        // Three rows of 100 remain, so the furthest offset is 300 - 250 = 50.
        Assert.Equal(50, view.Offset);
    }

    [Fact]
    public void What_is_scrolled_out_is_neither_drawn_nor_reached()
    {
        var window = Box.Of(view.Owner).Bounds;

        view.Offset = 350;
        // The window reaches 125 above its centre, so this point lies outside it, over a row that
        // has been scrolled out.
        Click(Screen.Center + new Vector2(0, 200));

        Assert.Equal(window.Min.Y, Box.Of(content.Children[5]).Bounds.Min.Y);
        // Offsets 350 to 600 are in view: the lower half of the fourth row and all of the fifth
        // and sixth.
        Assert.Equal([50, 100, 100], Drawn().Select(quad => MathF.Round(quad.Bounds.Size.Y)));
        Assert.Equal([50, 100, 100], ScreenSurvey.Controls().Select(control => control.Bounds.Size.Y));
        Assert.Equal(0, clicks);
    }
}
