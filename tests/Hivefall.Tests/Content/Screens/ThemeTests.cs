/*
 * Tests how Theme's controls are named and when they can be reached or pressed. The canvas tests
 * build a small screen with Show, then survey or click it, and read the result from the clicks
 * counter.
 */
using Hivefall.Content.Screens;
using Hivefall.Tests.Platform.UI;

namespace Hivefall.Tests.Content.Screens;

public sealed class ThemeTests : CanvasTest
{
    /// <summary>
    /// Resume adds one and Back takes one away, so pressing the wrong control shows up as a
    /// different number.
    /// </summary>
    int clicks;

    [Theory]
    [InlineData("ui.ResumeButton")]
    [InlineData("() => UIManager.instance.ResumeButton()")]
    [InlineData("() => Find(1).ResumeButton(Step(-1), true)")]
    [InlineData("() => { ui!.ResumeButton(); }")]
    public void A_control_is_named_after_the_method_that_it_calls(string handler) =>
        Assert.Equal("ResumeButton", HandlerName.From(handler));

    [Fact]
    public void A_dialog_leaves_only_its_own_controls_within_reach()
    {
        var dialog = Theme.Dialog("Pause", title: null, Theme.Button(null, () => Resume())).Hidden();
        Show(Theme.Page("Page", null, Theme.TitleBar(Theme.Title(), Theme.BackButton(Back))), dialog);
        Assert.Equal(nameof(Back), ScreenSurvey.Controls().Single().Name);

        // The page stays active beneath the dialog, yet the survey must now find one control, the
        // dialog's own.
        dialog.IsActive = true;
        var control = Assert.Single(ScreenSurvey.Controls());
        Click(control.Point);

        Assert.Equal((nameof(Resume), 1), (control.Name, clicks));
    }

    [Fact]
    public void A_locked_card_cannot_be_pressed()
    {
        Show(Theme.Card(Theme.LockCover().As(out var cover)).Sized(300, 300).AsButton(Resume));

        Click(Screen.Center);
        Assert.Equal(0, clicks);

        // The click lands on the same point as before, so only the removal of the cover can
        // explain the new count.
        cover.Owner.IsActive = false;
        Click(Screen.Center);
        Assert.Equal(1, clicks);
    }

    void Resume() => clicks++;

    void Back() => clicks--;
}
