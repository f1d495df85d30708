/*
 * Activates each screen before it animates in and deactivates it only after it has gone, except
 * that CloseWorldMapBG hides the map at once to make room for the next screen.
 */
namespace Hivefall.Run;

// How the screens come and go: a panel slides, and the map and its backdrop fade.
public sealed partial class ChallengeManager
{
    const float TransitionTime = 0.3f;
    const int LayoutFrames = 3;

    static readonly PanelSlide ScreenSlide = new(Distance: 400, TransitionTime);

    public static GameTask OpenBG(CanvasGroup panel) => ScreenSlide.In(panel);

    public static GameTask CloseBG(CanvasGroup panel) => ScreenSlide.Out(panel);

    public async GameTask OpenWorldMapBG()
    {
        worldMapCanvasGroup.Alpha = 0;
        worldMapBG.IsActive = true;
        // These transparent frames give the map's layout time to settle before InitNodeLine runs.
        await Wait.Frames(LayoutFrames).Unless(Lifetime);

        WorldMapManager.instance.InitNodeLine();
        await worldMapCanvasGroup.FadeTo(1, TransitionTime);
    }

    public void CloseWorldMapBG()
    {
        worldMapCanvasGroup.Alpha = 0;
        worldMapBG.IsActive = false;
    }

    /// <summary>
    /// Fades from whatever alpha is left, so the backdrop must be at 0 beforehand to fade in fully.
    /// </summary>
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
}
