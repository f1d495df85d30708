namespace Hivefall.Run;

// How the screens come and go: a panel drops in from above and leaves downwards, and the map and its backdrop fade.
public sealed partial class ChallengeManager
{
    const float TransitionTime = 0.3f;
    const float SlideDistance = 400;
    const int LayoutFrames = 3;

    public static async GameTask OpenBG(CanvasGroup panel)
    {
        panel.Alpha = 0;
        panel.Owner.IsActive = true;

        // A panel's first layout puts it in its place, which must not undo the slide's start.
        Box.Of(panel.Owner).LayOutNow();
        await Slide(panel, fromY: SlideDistance, toY: 0, alpha: 1);
    }

    public static async GameTask CloseBG(CanvasGroup panel)
    {
        await Slide(panel, fromY: 0, toY: -SlideDistance, alpha: 0);
        panel.Owner.IsActive = false;
    }

    public async GameTask OpenWorldMapBG()
    {
        worldMapCanvasGroup.Alpha = 0;
        worldMapBG.IsActive = true;
        await Wait.Frames(LayoutFrames).Unless(Lifetime);

        WorldMapManager.instance.InitNodeLine();
        await worldMapCanvasGroup.FadeTo(1, TransitionTime);
    }

    public void CloseWorldMapBG()
    {
        worldMapCanvasGroup.Alpha = 0;
        worldMapBG.IsActive = false;
    }

    public async GameTask OpenScrollBG()
    {
        ScrollBG.IsActive = true;
        await ScrollCanvasGroup.FadeTo(1, TransitionTime);
    }

    public async GameTask CloseScrollBG()
    {
        await ScrollCanvasGroup.FadeTo(0, TransitionTime);
        ScrollBG.IsActive = false;
    }

    static Tween Slide(CanvasGroup panel, float fromY, float toY, float alpha)
    {
        panel.Owner.LocalPosition = new Vector2(0, fromY);
        panel.FadeTo(alpha, TransitionTime);
        return panel.Owner.MoveLocalYTo(toY, TransitionTime);
    }
}
