/*
 * Shows one offered trait and passes the click on to TraitManager. InitTraitPanel fills the card
 * and can be called again for each new deal, while InitFadePanel readies its entrance.
 */
namespace Hivefall.Run;

/// <summary>Offers a trait: what it gives now, and what the pick adds. The scene gives its words.</summary>
public sealed class TraitPanel : Component
{
    public required CanvasGroup canvasGroup { get; init; }
    public required Image traitImage { get; init; }
    public required SceneObject NormalFrame { get; init; }
    public required Text levelText { get; init; }
    public required SceneObject statusPanel { get; init; }
    public required SceneObject statusLayout { get; init; }

    public TraitChild? trait { get; private set; }

    public StatusRows statusList => field ??= new StatusRows(statusLayout);

    public CardEntrance Entrance => field ??= new CardEntrance(canvasGroup);

    public void InitFadePanel() => Entrance.Prepare(OfferRow.EntersFrom);

    public void InitTraitPanel(TraitChild trait)
    {
        this.trait = trait;
        levelText.Color = Color.White;
        NormalFrame.IsActive = true;
        traitImage.Sprite = trait.traitImage;

        statusPanel.IsActive = trait is StatusTrait;
        // The rows cover statuses the trait has and those its next level brings, so one that gains
        // nothing is still listed, with 0 as its change. Other traits pass an empty list, which
        // gives the former rows back to the pool.
        statusList.Show(trait is StatusTrait own
            ? own.GetNextLevelStatus().Select(type => (type, own.GetCurrentStatus(type), own.GetNextStatus(type)))
            : []);
    }

    public void TraitSelectButton()
    {
        // Clicks are ignored while the screen fades or before the card has a trait.
        if (trait is not null && !UIManager.instance.IsFading()) TraitManager.instance.SelectTrait(trait);
    }
}
