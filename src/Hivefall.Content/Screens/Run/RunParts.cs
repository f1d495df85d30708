namespace Hivefall.Content.Screens.Run;

/// <summary>What the screens between a run's waves share.</summary>
static class RunParts
{
    /// <summary>The player's summed statuses, along the foot of a page.</summary>
    public static SceneObject StatusSummary(out SceneObject rows)
    {
        rows = Theme.Stack(new GridLayout(columns: 5) { Spacing = Theme.Margin, RowSpacing = 0 });
        return Theme.Panel(rows).Named("StatusSummary").Padded(new Insets(Theme.WideGap, Theme.Gap + Theme.SmallGap));
    }

    /// <summary>A slot with a small figure under it.</summary>
    public static SceneObject CountedIcon(float size, out Image icon, out Text figure)
    {
        var slot = Theme.Slot(size);
        icon = slot.Icon;
        return Theme.Column(slot, Theme.Caption().Tinted(Theme.Bright).As(out figure)).Spaced(0).Aligned(Align.Center);
    }

    /// <summary>Makes a button one that deals new cards, and disables it while that cannot be had.</summary>
    public static Button Rerolling(this Button button, Func<bool> isPossible) =>
        button.WithIcon("Icons/Common/Reroll").Sounding("Reroll")
            .Having(new Lamp(isPossible, level => button.Interactable = level > 0));
}
