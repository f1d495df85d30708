using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The locks of the menu's cards. Each names its mission, and lets the prize show through.</summary>
static class Locks
{
    public static Text MissionFor(CollectionType type, int id) => Theme.Paragraph(Missions.TextKeyOf(type, id));

    /// <summary>A veil over a card, with a plate that lies clear of the card's name.</summary>
    public static Image Cover(Text mission, Anchor place, Insets margin) => Theme.Cover(
        Theme.Well(
            Theme.Row(Theme.Icon("Icons/Common/Lock", 44)).Aligned(Align.Center),
            mission.Aligned(Align.Center).Tinted(Theme.Bright))
            .Named("Lock").Padded(12).Spaced(4).Aligned(vertical: Align.Center).Anchored(place, margin))
        .Tinted(Theme.Shade.WithAlpha(0.64f)).Hidden();
}
