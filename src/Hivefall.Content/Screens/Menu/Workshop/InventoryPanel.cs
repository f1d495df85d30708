/*
 * Builds the inventory panel and its MMInventoryManager: category tabs, a scrolling grid and the
 * details of a record. The manager also receives the showcase's equipment slots and the bench's
 * two areas, so that a drag from the grid can end there; both panels must be built first. The tabs
 * switch the manager's category, and each redraw brings their counts up to date.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The grid of holdings under its category tabs, shown beside the showcase and beside the bench.</summary>
static class InventoryPanel
{
    const int Columns = 8;
    const float CellSize = 108;
    const float EdgeHeight = 40;

    /// <summary>
    /// The names follow the order of the equippedSprites array, which is filled from them, so
    /// reordering them changes which picture stands at which index.
    /// </summary>
    static readonly string[] Placeholders = ["Weapon", "Armor", "Tool", "Trait"];

    static MMInventoryManager Inventory => MMInventoryManager.instance;

    public static SceneObject Build(ShowcasePanel showcase, BenchPanel bench, out MMInventoryManager manager)
    {
        // Held in a variable because the manager scrolls the same list that is put into the panel
        // below.
        var scroll = Theme.ScrollList(Theme.Grid(Columns).Spaced(Theme.SmallGap));
        manager = new MMInventoryManager
        {
            sample = Template.Of(() => WorkshopParts.Cell(CellSize, glows: false)),
            invenScroll = scroll,
            invenScrollTop = Edge(Anchor.TopEdge),
            invenScrollBottom = Edge(Anchor.BottomEdge),
            scrollSensitivity = 3,
            equippedWeapon = showcase.Weapon,
            equippedEquipment = showcase.Equipment,
            equippedTool = showcase.Tool,
            equippedTraitList = showcase.Traits,
            equippedSprites = [.. Placeholders.Select(name => Sprites.Get("Icons/Slots/" + name))],
            upgradeItem = bench.ItemArea,
            materialItem = bench.MaterialArea,
        };
        // One event serves both ends of a drag: a drop that was taken and one that was refused
        // differ only in the sound.
        manager.Dropped += taken => ScreenSounds.Play(taken ? "Drop" : "Denied");

        // The edges lie behind the cells: they hear of a drag, and take no press away.
        return Theme.Panel(
            Theme.Tabs([.. ItemCategory.All.Select(Tab)]),
            Theme.Stack(manager.invenScrollTop, manager.invenScrollBottom, scroll.Filling()).Growing(),
            RecordDetails.Build(),
            new WhenShown(() => Inventory.AnimateItems()))
            .Named("Inventory").Spaced(Theme.SmallGap).Entering();
    }

    // The count shows where a purchase went, which is seldom the category in view.
    static Button Tab(string category)
    {
        // Sits at the tab's corner, with its label kept in count for the redraw handler.
        var badge = Theme.Badge(Theme.Label().As(out var count), Theme.Muted).Anchored(Anchor.TopRight, new Insets(0, -22));
        return Theme.Tab("Workshop_Category" + category,
                () => Inventory.ToggleType(category), () => Inventory.currentType == category)
            .Having(badge, WorkshopParts.OnRedraw(() =>
            {
                // Counted for the tab's own category, whichever is in view. At zero the badge is
                // hidden and does not show a 0.
                var held = Inventory.CountInGrid(category);
                (count.Value, badge.IsActive) = (held.Text(), held > 0);
            }));
    }

    /// <summary>
    /// Tinted clear, so the strip is unseen but still covers its 40 units at the end of the list,
    /// where the manager can find a drag.
    /// </summary>
    static SceneObject Edge(Anchor anchor) =>
        Theme.Scrim().Tinted(Color.Clear).Named("ScrollEdge").Tall(EdgeHeight).Anchored(anchor).Owner;
}
