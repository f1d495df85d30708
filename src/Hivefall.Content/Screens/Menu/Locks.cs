using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The padlocks of the menu's cards, each of which names the mission that opens it.</summary>
static class Locks
{
    public static Image Over(CollectionType type, int id) => Saying(Theme.Paragraph(Missions.TextKeyOf(type, id)));

    public static Image Saying(Text mission) =>
        Theme.LockCover(mission.Aligned(Align.Center).Tinted(Theme.Bright)).Hidden();
}
