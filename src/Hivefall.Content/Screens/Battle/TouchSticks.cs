namespace Hivefall.Content.Screens.Battle;

/// <summary>The two sticks: a finger on the left half of the screen walks, and one on the right half aims.</summary>
public static class TouchSticks
{
    public static SceneObject Build()
    {
        var root = Theme.Root("Sticks", CanvasOrder.Sticks);
        return root.With(new ControlManager
        {
            moveStick = Stick(root, Anchor.LeftEdge, Theme.Accent),
            aimStick = Stick(root, Anchor.RightEdge, Theme.Gold),
        });
    }

    static Stick Stick(SceneObject root, Anchor side, Color color) => new(
        root.Add(new SceneObject("Zone", new Image { TakesHits = true }).Wide(Screen.Width / 2).Anchored(side)),
        root.Add(Theme.Picture("Theme/StickBase").Tinted(color).Hidden().Owner),
        root.Add(Theme.Picture("Theme/StickKnob").Tinted(color).Hidden().Owner));
}
