/*
 * Lays out three large cells and a row of four small ones, and keeps them in properties for those
 * who fill them. The property initializers make the cells before the constructor body arranges
 * them in Panel. WorkshopPage then hands the whole object to InventoryPanel.Build, and Panel to
 * MMChallengeManager, through which the tabs show and hide it.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>The equipped slots, in which a player puts favourite holdings on show.</summary>
sealed class ShowcasePanel
{
    const int TraitSlots = 4;
    /// <summary>
    /// Three large cells take 600 and four small ones 576 of the 760 that WorkshopPage gives the
    /// panel, which leaves 160 and 184 for gaps and padding.
    /// </summary>
    const float LargeSlot = 200;
    const float SmallSlot = 144;

    public ShowcasePanel() => Panel = Theme.Panel(
        Theme.Heading("Workshop_Showcase"),
        Theme.Well(Theme.Row(
            Captioned(Weapon, ItemCategory.Weapon),
            Captioned(Equipment, ItemCategory.Equipment),
            Captioned(Tool, ItemCategory.Tool)).Aligned(Align.Center)).Aligned(vertical: Align.Center).Growing(5),
        Theme.Well(
            Theme.Row([.. Traits.Select(slot => slot.Owner)]).Aligned(Align.Center),
            Theme.Label("Workshop_CategoryTrait").Aligned(Align.Center)).Aligned(vertical: Align.Center).Growing(4),
        Theme.Paragraph("Workshop_ShowcaseHint").Aligned(Align.Center)).Named("Showcase");

    public SceneObject Panel { get; }
    public MMItem Weapon { get; } = WorkshopParts.Cell(LargeSlot, glows: true);
    public MMItem Equipment { get; } = WorkshopParts.Cell(LargeSlot, glows: true);
    public MMItem Tool { get; } = WorkshopParts.Cell(LargeSlot, glows: true);

    public MMItem[] Traits { get; } =
        [.. Enumerable.Range(0, TraitSlots).Select(_ => WorkshopParts.Cell(SmallSlot, glows: true))];

    static SceneObject Captioned(MMItem slot, string category) =>
        Theme.Column(slot.Owner, Theme.Label("Workshop_Type" + category).Aligned(Align.Center)).Spaced(Theme.SmallGap);
}
