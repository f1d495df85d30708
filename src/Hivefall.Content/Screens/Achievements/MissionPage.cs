/*
 * Builds the page of missions as two grids, open and completed, with a MissionView that gets the
 * panels and the completed grid. Panels are made from the end of the table to its start, then
 * listed again in table order, so that the page reads as authored.
 */
namespace Hivefall.Content.Screens.Achievements;

/// <summary>The list of missions, with the completed ones below the rest.</summary>
static class MissionPage
{
    const int Columns = 2;

    public static MissionView Build(MenuCards cards)
    {
        // A follow-up stands later in the table than its mission, so building backwards has it ready in time.
        Dictionary<string, MissionPanel> built = [];
        foreach (var mission in Missions.All.Reverse())
        {
            var followUps = Missions.All.Where(next => next.After == mission.Id).Select(next => built[next.Id]);
            // Add throws on a repeated id, so each mission's id must be unique.
            built.Add(mission.Id, MissionCard.Build(mission, cards, [.. followUps]));
        }

        List<MissionPanel> panels = [.. Missions.All.Select(mission => built[mission.Id])];
        var page = Theme.Column(
            PageHead.Build(Theme.Heading().As(out var heading), "Records_MissionNote",
                Theme.Counter("Icons/Common/Check", Theme.Label().As(out var count))),
            Theme.ScrollList(Theme.Column(
                Theme.Grid(Columns, [.. panels]).As(out var open),
                Theme.Column(
                    Theme.Heading("Records_Completed").Aligned(Align.Start).Tinted(Theme.Good),
                    Theme.Grid(Columns).As(out var completed)).As(out var completedPart)).Spaced(Theme.WideGap)));

        page.With(new WhenShown(() =>
        {
            // A mission counts as completed when its card lies in the completed grid, so the tally
            // is worked out afresh when the page is shown. A grid without cards is hidden, the
            // completed one together with its heading.
            count.Value = PageHead.Share(completed.Children.Count, Missions.All.Count);
            open.IsActive = open.Children.Count > 0;
            completedPart.IsActive = completed.Children.Count > 0;
        }));
        return page.Add(new MissionView { missionPanels = panels, completeMissions = completed, mission = heading });
    }
}
