/*
 * Fills one shared pop-up and opens it at the clicked point; a click on the background hides it.
 */
namespace Hivefall.Battle;

/// <summary>A pop-up that explains an icon, beside the point that was clicked. It outlives its scene.</summary>
public sealed class InfoUIManager : Manager<InfoUIManager>
{
    const float StartScale = 0.5f;

    public required SceneObject BGPanel { get; init; }
    public required CanvasGroup infoPanelCanvas { get; init; }
    public required Image iconImage { get; init; }
    public required Text titleName { get; init; }
    public required Text subTitleName { get; init; }
    public required Text description { get; init; }

    /// <summary>
    /// The empty defaults clear any title that the previous icon left in the shared texts.
    /// </summary>
    public async GameTask OpenInfo(Sprite icon, Vector2 pos, string text, string title = "", string subTitle = "")
    {
        iconImage.Sprite = icon;
        (titleName.Value, subTitleName.Value, description.Value) = (title, subTitle, text);
        BGPanel.IsActive = true;
        await PopUp.Open(infoPanelCanvas, pos, startScale: StartScale);
    }

    public void OnBGClick() => BGPanel.IsActive = false;

    protected override void OnCreate()
    {
        // With one pop-up already alive, a newcomer turns itself off and skips both base.OnCreate
        // and Scene.Keep, so the first stays the one that is carried on.
        if (Alive is not null)
        {
            Enabled = false;
            return;
        }

        base.OnCreate();
        Scene.Keep(Owner);
    }
}
