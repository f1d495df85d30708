using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Run;

/// <summary>The pop-up with an enemy kind's stats, and what the node would add to them.</summary>
static class EnemyPopUp
{
    const float Width = 560;
    const float IconRoom = 76;
    const float ChangeWidth = 96;
    const float RowPitch = 44;

    // An elite with many kinds of armour would otherwise outgrow the screen.
    const int MostRowsShown = 14;

    public static EnemyBuffPanel Build()
    {
        var window = Theme.Panel(
            Theme.Row(
                Theme.Slot(132).As(out var portrait),
                Theme.Column(
                    Theme.Heading().Aligned(Align.Start).As(out var name),
                    Theme.Paragraph("WorldMap_StatsHint").Evened()).Spaced(4).Growing()),
            Theme.ScrollList(Theme.Column().Spaced(4).As(out var rows)).Growing(0).As(out var list));

        var popUp = Theme.Row(Theme.Spacer(IconRoom), window.Wide(Width)).Spaced(0).Grouped(out var fade);
        var panel = popUp.Add(new EnemyBuffPanel
        {
            enemyInfoCG = fade,
            enemyImage = portrait.Icon,
            statusTransform = rows,
            enemyBuffStatusSample = Template.Of(() => StatusRow.Build(ChangeWidth)),
            Filled = count => list.Tall(Math.Min(count, MostRowsShown) * RowPitch + Theme.Gap),
        });
        name.Source = () => ItemWords.Name(panel.shownKind);
        return panel;
    }
}
