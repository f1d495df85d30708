/*
 * Builds the page where a map and its difficulty are chosen, with one card per map in the menu
 * data. Build also hands the cards out, so that MenuScreens can give them to MainMenu and the
 * achievements. Each card's MapPanel holds the shown difficulty and the lock, and the arrows and
 * buttons only call its methods. A follower watches that state and redraws the controls through
 * ShowDifficulty, so the click handlers do not refresh anything themselves.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The choice of map and difficulty.</summary>
static class MapPage
{
    static MenuData Data => MenuData.Authored;

    public static SceneObject Build(out MapPanel[] cards)
    {
        // The index that Select passes becomes the map's id, which also picks its missions, so the
        // order in the data matters.
        cards = [.. Data.Maps.Select(Card)];
        return Theme.Page("SelectMap", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_ChooseMap", Theme.BackButton(() => MainMenu.instance.MapPrevButton())),
            Theme.Row(cards).Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing()).Hidden();
    }

    static MapPanel Card(MenuData.Map map, int id)
    {
        MapPanel card = null!;
        card = new MapPanel
        {
            collectionType = CollectionType.Map,
            id = id,
            mapImage = Theme.Picture(map.Picture).Filling(),
            mapName = Theme.Title(),
            mapDescription = Theme.Paragraph().InSize(Theme.LabelSize).Aligned(Align.Center),
            mapDifficulty = Theme.Caption().Aligned(Align.Center),
            selectedDifficulty = Theme.Heading(),
            mapDifficulties = [.. Data.Difficulties.Select(Difficulty)],
            lockPanel = Locks.Cover(Locks.MissionFor(CollectionType.Map, id), Anchor.TopEdge, new(80, 150)).Owner,
            difficultyLockPanel =
                Locks.Cover(Theme.Paragraph().As(out var hint), Anchor.TopEdge, new(56, 126, 56, 0)).Owner,
        };

        var icon = Theme.Icon(size: 64);
        var easier = Theme.IconButton("Icons/Common/ArrowRight", () => card.SelectDifficulty(-1));
        var harder = Theme.IconButton("Icons/Common/ArrowRight", () => card.SelectDifficulty(1));
        // Both buttons use the right arrow. A horizontal scale of -1 on the icon alone turns this
        // one to the left.
        easier.Owner.Children[0].LocalScale = new Vector2(-1, 1);
        var choose = Theme.PrimaryButton("Menu_Choose", card.SelectThisMap);

        // The follower compares the difficulty and the lock as a pair, so a change in either
        // refreshes the card. The difficulties hang on the picture's stack as objects of their
        // own.
        return Theme.Card(
            Theme.Stack(card.mapImage, card.difficultyLockPanel).Tall(352).With([.. card.mapDifficulties]),
            card.mapName,
            card.mapDescription.Growing(),
            Theme.Well(
                card.mapDifficulty,
                Theme.Row(easier, Theme.Row(icon, card.selectedDifficulty).Aligned(Align.Center).Growing(), harder),
                Theme.Caption().Aligned(Align.Center).As(out var promise)),
            choose)
            .Tinted(map.Color).Growing().Entering(2 * id).AsButton(card.SelectThisMap)
            .Having(card.lockPanel, Follower.Of(() => (card.GetCurrentDifficulty(), card.unlock), ShowDifficulty))
            .Owner.Add(card);

        // A locked world's controls look as dead as they are, and not merely veiled.
        void ShowDifficulty((int Shown, bool Open) state)
        {
            // With three difficulties on an open map, 0 enables only the harder arrow, 1 enables
            // both and 2 only the easier one. Choosing also needs the shown difficulty to be
            // unlocked, while a locked map disables all three controls.
            var (shown, open) = state;
            icon.Sprite = card.mapDifficulties[shown].GetSprite();
            promise.Rekey($"Difficulty_{shown.Text()}_Description");
            easier.Interactable = open && shown > 0;
            harder.Interactable = open && shown < card.mapDifficulties.Count - 1;
            choose.Interactable = open && card.mapDifficulties[shown].unlock;
            // The mission depends on the map as well as the difficulty. Where there is none, the
            // hint keeps its last text.
            if (Missions.TextKeyOf(CollectionType.Difficulty, shown, id) is { } mission) hint.Rekey(mission);
        }
    }

    /// <summary>
    /// Runs again for each map, so every card has its own set of difficulties and its own unlock
    /// state for each.
    /// </summary>
    static MapDifficulty Difficulty(MenuData.Difficulty difficulty, int id) =>
        new SceneObject("Difficulty").Add(new MapDifficulty
        {
            collectionType = CollectionType.Difficulty,
            id = id,
            mapDifficultySprite = Sprites.Get(difficulty.Icon),
            difficultyColor = difficulty.Color,
        });
}
