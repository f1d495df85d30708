/*
 * Shows one of two pointer buttons while the playable stage lies beyond the screen's left or right
 * edge. Both call FindStage, which glides the ScrollView until that stage is back in view.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>Points to the playable stage once it is dragged off the screen, and leads there on a click.</summary>
sealed class StageFinder(ScrollView view) : Component, ILateStep
{
    const float GlideSeconds = 0.4f;

    SceneObject left = null!;
    SceneObject right = null!;

    static float StageX => WorldMapManager.instance.stages[WorldMapManager.instance.currentStage + 1].Position.X;

    public static SceneObject Build(ScrollView view)
    {
        // Created ahead of the layer because the buttons' handlers and the two fields belong to
        // it.
        var finder = new StageFinder(view);
        return Theme.Layer("StageFinder",
            finder,
            finder.Pointer("Icons/Common/Back", Anchor.BottomLeft).As(out finder.left),
            finder.Pointer("Icons/Common/ArrowRight", Anchor.BottomRight).As(out finder.right));
    }

    public void OnLateFrame() => (left.IsActive, right.IsActive) = (StageX < 0, StageX > Screen.Size.X);

    SceneObject Pointer(string icon, Anchor corner) =>
        Theme.Button("WorldMap_Find", FindStage).WithIcon(icon).Owner
            .Anchored(corner, new Insets(Theme.Margin, 2 * Theme.Margin)).Hidden();

    void FindStage()
    {
        // Stops with the stage's position at 480 plus WideGap from the left, which is one and a
        // half columns of 320.
        var offset = view.Offset + StageX - (1.5f * StageColumn.Width + Theme.WideGap);
        // Ends a glide still running from an earlier click, so that two don't pull at the offset.
        Tween.KillAll(Owner);
        Tween.To(Owner, () => view.Offset, value => view.Offset = value, offset, GlideSeconds);
    }
}
