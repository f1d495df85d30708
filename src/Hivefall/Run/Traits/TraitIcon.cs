/*
 * Shows the picture and level a trait had when InitTraitIcon was last called, so TraitManager
 * calls it again after changing a level.
 */
namespace Hivefall.Run;

/// <summary>A taken trait and its level.</summary>
public sealed class TraitIcon : Component
{
    public required Image iconImage { get; init; }
    public required Text levelText { get; init; }

    public TraitChild? trait { get; private set; }

    public void InitTraitIcon(TraitChild tc)
    {
        trait = tc;
        iconImage.Sprite = tc.traitImage;
        levelText.Value = "Lv." + tc.currentLevel.Text();
    }
}
