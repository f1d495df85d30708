namespace Hivefall.Content.Screens.Run;

/// <summary>The player's summed statuses, along the foot of the trait screen and the shop.</summary>
static class StatusSummary
{
    const int Columns = 5;

    public static SceneObject Build(out SceneObject rows) =>
        Theme.Panel(Theme.Grid(Columns).Spaced(Theme.SmallGap).As(out rows))
            .Named("StatusSummary").Padded(new Insets(Theme.WideGap, Theme.Gap + Theme.SmallGap));
}
