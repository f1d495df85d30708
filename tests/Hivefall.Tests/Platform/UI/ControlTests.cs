/*
 * Checks that pointer input reaches the right control and that each control reports it properly.
 * Handlers write a word into the shared list heard, so its content gives both the number of calls
 * and their order. Click and Drag run their own frame, while tests that need an open press queue
 * single events with Send and run the frame themselves. The helpers at the end make the buttons
 * and toggles that write to the list, and Cell does the same for raw press, drag and release.
 */
namespace Hivefall.Tests.Platform.UI;

public sealed class ControlTests : CanvasTest
{
    readonly List<string> heard = [];

    [Fact]
    public void An_instant_click_counts_while_paused_and_removing_listeners_spares_the_handler()
    {
        var button = NewButton();
        button.AddListener(() => heard.Add("listener"));
        Show(button);
        Clock.TimeScale = 0;

        Click(Screen.Center);
        button.RemoveListeners();
        Click(Screen.Center);

        // The first click calls the handler and then the listener. The second finds only the
        // handler left.
        Assert.Equal(["Go", "listener", "Go"], heard);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_no_click()
    {
        Show(NewButton());

        Drag(Screen.Center, Vector2.Zero);
        Send(InputKind.TouchDown, Screen.Center, finger: 1);
        Send(InputKind.TouchDown, Screen.Center, finger: 2);
        Send(InputKind.TouchCancel, Screen.Center, finger: 1);
        RunFrames();
        // Finger 2 is still down here, so cancelling finger 1 must neither click nor end the other
        // press. The release below then gives exactly one click.
        Assert.Empty(heard);

        Send(InputKind.TouchUp, Screen.Center, finger: 2);
        RunFrames();
        Assert.Single(heard);
    }

    /// <summary>
    /// Front lies over Back and wins while its group is visible and blocks hits. With alpha 0, or
    /// with blocking off, the click passes through to Back.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Front")]
    [InlineData(1, false, "Back")]
    [InlineData(0, true, "Back")]
    public void A_group_decides_which_button_is_reached(float alpha, bool blocks, string reached)
    {
        var group = new CanvasGroup { Alpha = alpha, BlocksHits = blocks };
        Show(NewButton("Back"), Block(null, null, group, NewButton("Front")));

        Click(Screen.Center);

        Assert.Equal(reached, heard.SingleOrDefault());
        // The survey must list just the control that a click reaches, so a covered or hidden
        // button may not appear in it.
        Assert.Equal(heard, ScreenSurvey.Controls().Select(control => control.Name));
    }

    [Fact]
    public void Every_hit_is_given_front_first_also_across_canvases()
    {
        var (top, back, front) = (NewButton(), NewButton(), Block(10, 10, new Image { TakesHits = true }));
        Scene.Add(new SceneObject("Top", new Canvas { Order = 1 }, top));
        Show(back, front, Block(10, 10, new Image()));
        List<SceneObject> hits = [];

        HitTest.All(Screen.Center, hits);

        // The canvas with the higher Order comes first although it was added earlier. Within one
        // canvas the later sibling leads, and the last image is absent because it does not take
        // hits.
        Assert.Equal([top.Owner, front, back.Owner], hits);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_notifies_only_on_a_change()
    {
        var fill = new Image { FillAmount = 0 };
        var slider = new Slider { Fill = fill, Handler = () => heard.Add("change") };
        Show(Block(200, 40, fill, slider));

        // The slider is 200 wide, so 50 right of its middle is (100 + 50) / 200 = 0.75. Setting
        // that same value again must stay silent.
        Click(Screen.Center + new Vector2(50, 0));
        slider.Value = 0.75f;
        Assert.Single(heard);

        // The pointer ends far beyond the right edge, and the value stops at 1.
        Drag(Screen.Center, Screen.Size);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_slider_held_as_the_game_goes_to_the_background_does_not_follow_the_pointer_afterwards()
    {
        var slider = new Slider { Fill = new Image() };
        Show(Block(400, 40, slider.Fill, slider));
        Send(InputKind.MouseDown, Screen.Center);
        RunFrames();

        // No release is ever sent, so the pause itself has to end the hold. If it did not, the
        // move by 100 on a width of 400 would give 0.75.
        Engine.NotifyPause(true);
        Engine.NotifyPause(false);
        Send(InputKind.MouseMove, Screen.Center + new Vector2(100, 0));
        RunFrames();

        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void The_old_toggle_goes_off_first_and_opening_the_panel_resets_the_group()
    {
        var (a, b) = (NewToggle("a"), NewToggle("b"));
        var panel = Block(null, null, new LineLayout(Axis.Horizontal), new ToggleGroup(), a, b);
        Show(panel);

        Click(a.Position);
        Click(b.Position);
        panel.IsActive = false;
        panel.IsActive = true;

        // Clicking b switches a off before b goes on. Reopening switches off b alone, since a is
        // off already and has nothing to report.
        Assert.Equal(["a True", "a False", "b True", "b False"], heard);
    }

    [Fact]
    public void A_dragged_cell_hears_its_release_even_after_its_panel_closed()
    {
        var cell = Block(100, 100, new Cell(heard));
        Show(cell);
        Send(InputKind.MouseDown, Screen.Center);
        Send(InputKind.MouseMove, Vector2.Zero);
        RunFrames();

        // The press must stay bound to the cell, because an inactive cell can no longer be found
        // under the pointer.
        cell.IsActive = false;
        Send(InputKind.MouseUp, Vector2.One);
        RunFrames();

        Assert.Equal(["press", "drag", "release"], heard);
    }

    Button NewButton(string name = "Go") =>
        Block(100, 100).Add(new Button { Name = name, Handler = () => heard.Add(name) });

    Toggle NewToggle(string name)
    {
        var block = Block(100, 100);
        // The handler looks the toggle up when it is called, since an object initializer cannot
        // refer to the object that it is building.
        return block.Add(new Toggle { Handler = () => heard.Add($"{name} {block.Get<Toggle>()!.IsOn}") });
    }

    sealed class Cell(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public void OnPress(Vector2 point) => heard.Add("press");

        public void OnDrag(Vector2 point, Vector2 delta) => heard.Add("drag");

        public void OnRelease(Vector2 point) => heard.Add("release");
    }
}
