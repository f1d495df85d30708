/*
 * Builds the trait choice page once, hidden, and wires a TraitManager to it. Build makes the cards
 * and the side list, then hands them to the manager together with the page's CanvasGroup, which
 * the caller receives to reveal the page. Button handlers and text sources are delegates that look
 * up TraitManager.instance or the card's current trait when they run, so the page can be built
 * before the manager exists.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Run;

/// <summary>The choice of a trait: the cards, the traits taken so far, and the player's statuses.</summary>
public static class TraitScreen
{
    /// <summary>
    /// Sets both the cards laid out and the length of traitPanels, since both come from the same
    /// array.
    /// </summary>
    const int Cards = 3;

    public static (TraitManager Manager, CanvasGroup Panel) Build()
    {
        var cards = Enumerable.Range(0, Cards).Select(_ => Card()).ToArray();
        var reroll = Theme.Button(null, () => TraitManager.instance.RerollButton())
            .WithLabel(out var rerollText).Rerolling(() => TraitManager.instance.FreeRerolls > 0);

        Theme.Page("Traits", backdrop: null, Theme.TitleBar("Traits_Title", back: null, reroll),
            Theme.Row(
                Theme.Row(cards).Spaced(Theme.WideGap).Aligned(Align.Center, Align.Stretch).Growing(),
                Theme.Panel(
                    Theme.Heading("Traits_Taken"),
                    Theme.Divider(),
                    Theme.ScrollList(Theme.Grid(4).Spaced(Theme.SmallGap).As(out var icons)),
                    Hint()).Wide(432).Padded(Theme.Gap + Theme.SmallGap))
                .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing(),
            RunParts.StatusSummary(out var statuses))
            .Grouped(out var panel).Hidden();

        // The manager gets the very containers laid out above, plus a template for the icons of
        // taken traits, so replacing a container means passing the new one here too.
        return (new SceneObject("TraitManager").Add(new TraitManager
        {
            traitPanels = cards,
            traitIconLayout = icons,
            traitIconObj = Template.Of(Icon),
            traitStatusLayout = statuses,
            rerollText = rerollText,
        }), panel);
    }

    static TraitPanel Card()
    {
        // The three texts are created empty here, because what they say depends on the panel that
        // is added to this card further down.
        var card = Theme.Card(
            Theme.Picture().Tall(260).As(out var picture),
            Theme.Heading().As(out var name),
            Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Gold).Aligned(Align.Center).As(out var level),
            Theme.Divider(),
            Theme.Paragraph().InSize(Theme.LabelSize).Tinted(Theme.Bright).Aligned(Align.Center, Align.Center)
                .Growing().As(out var description),
            Theme.Well().As(out var rows)).Wide(432).Spaced(Theme.SmallGap).Tinted(Theme.Accent).Grouped(out var group);

        var panel = card.Owner.Add(new TraitPanel
        {
            canvasGroup = group,
            traitImage = picture,
            NormalFrame = card.Frame.Owner,
            levelText = level,
            statusPanel = rows,
            statusLayout = rows,
        });
        name.Source = () => ItemWords.Name(panel.trait);
        description.Source = () => ItemWords.Description(panel.trait);
        // The pattern also covers a missing trait: null or level 0 gives "Traits_New", level 1 and
        // up gives "Traits_Owned".
        level.Source = () => Words.Get(panel.trait is { currentLevel: > 0 } ? "Traits_Owned" : "Traits_New");
        card.AsButton(panel.TraitSelectButton).Sounding("CardPick");
        return panel;
    }

    /// <summary>Stands in the list of taken traits while that is empty.</summary>
    static Text Hint()
    {
        // The hint is shown and hidden through its alpha alone: 1 while traitIcons is empty, 0
        // from the first icon on.
        var hint = Theme.Paragraph("Traits_None").Aligned(Align.Center).Anchored(Anchor.Center, Theme.Margin);
        return hint.Having(new WhenShown(() => hint.Alpha = TraitManager.instance.traitIcons.Count == 0 ? 1 : 0));
    }

    static TraitIcon Icon() => RunParts.CountedIcon(80, out var icon, out var level)
        .Add(new TraitIcon { iconImage = icon, levelText = level });
}
