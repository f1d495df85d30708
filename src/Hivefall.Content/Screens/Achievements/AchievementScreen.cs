/*
 * Builds three pages side by side and the animator that slides between them. The animator's "Left"
 * and "Right" flags are the single record of the current page: PageOf reads them as -1, 0 or 1,
 * and tabs and arrows follow that. Clicks go through MainMenu's left and right buttons, so its
 * instance must exist by then. A page's number is its index in the holder array minus one.
 */
namespace Hivefall.Content.Screens.Achievements;

/// <summary>The achievements screen: collection, missions and rank, side by side. It opens on the missions.</summary>
public static class AchievementScreen
{
    const float TurnSeconds = 0.3f;

    /// <returns>The hidden panel, its page turner, the title's emblem, and the manager on its own object.</returns>
    public static (SceneObject Panel, Animator Ani, RankImage Rank, AchievementManager Manager) Build(
        IReadOnlyList<MapPanel> maps, IReadOnlyList<CharacterPanel> characters, IReadOnlyList<UpgradeElement> upgrades)
    {
        var emblem = new RankEmblem();
        var (collection, rank) = (CollectionPage.Build(), RankPage.Build(emblem));
        // The mission page comes last because its cards take the other two pages.
        var missions = MissionPage.Build(new MenuCards(maps, characters, upgrades, collection, rank));
        // Collection and rank start hidden, matching the animator's first state, in which the
        // missions are shown.
        SceneObject[] pages = [Holder(collection.Hidden()), Holder(missions), Holder(rank.Hidden())];

        var left = Theme.IconButton("Icons/Common/Back", () => MainMenu.instance.LeftButton());
        var right = Theme.IconButton("Icons/Common/ArrowRight", () => MainMenu.instance.RightButton());
        // The arrows exist before the animator, which switches them, and the animator before the
        // tabs, which read it.
        var ani = new Animator(Turning(pages, left, right)) { Unscaled = true };
        var panel = Theme.Page("Achievements", "Pictures/MenuBackdrop",
            Theme.TitleBar("Records_Title",
                Theme.BackButton(() => MainMenu.instance.AchievementPrevButton()),
                left,
                Theme.Tabs(Tab("Collection", -1, ani), Tab("Mission", 0, ani), Tab("Records_Rank", 1, ani)),
                right),
            Theme.Stack(pages).Growing()).With(ani).Hidden();

        // The manager sits on an object of its own, so hiding the panel does not hide it.
        var manager = new SceneObject("AchievementManager").Add(new AchievementManager
        {
            collectionView = collection,
            rankView = rank,
            missionView = missions,
            medalSprites = MedalCard.Medals,
        });
        return (panel, ani, emblem.BuildForTitle(), manager);
    }

    // The holder slides and the page in it is switched, so that layout never undoes the slide.
    static SceneObject Holder(Component page) => Theme.Layer(page.GetType().Name, page.Filling());

    static AnimationGraph Turning(SceneObject[] holders, Button left, Button right)
    {
        var turn = new Channel(0, (ani, shown) =>
        {
            for (var i = 0; i < holders.Length; i++)
            {
                // The channel's value is the page in view, fractional during a slide. At -0.5 the
                // holders stand at -0.5, 0.5 and 1.5 screen widths, so the first two pages are
                // active; at 0 just the missions are, since the others are exactly one width away.
                var away = i - 1 - shown;
                holders[i].LocalPosition = new Vector2(away * Screen.Size.X, 0);
                holders[i].Children[0].IsActive = MathF.Abs(away) < 1;
            }

            (left.Interactable, right.Interactable) = (PageOf(ani) >= 0, PageOf(ani) <= 0);
        });
        // There is no direct way from left to right: a turn across both passes through the middle
        // state.
        return new AnimationGraph(
        [
            Motion.Once("Middle", TurnSeconds).Glide(turn, 0).To("Left", When.On("Left")).To("Right", When.On("Right")),
            Motion.Once("Left", TurnSeconds).Glide(turn, -1).To("Middle", When.Off("Left")),
            Motion.Once("Right", TurnSeconds).Glide(turn, 1).To("Middle", When.Off("Right")),
        ]);
    }

    static Button Tab(string key, int page, Animator ani) =>
        Theme.Tab(key, () => TurnTo(page, ani), () => PageOf(ani) == page).Wide(260);

    static int PageOf(Animator ani) => ani.GetBool("Left") ? -1 : ani.GetBool("Right") ? 1 : 0;

    /// <summary>
    /// Steps one page at a time, so that a tab does the same as pressing the arrows. Each press has
    /// to change the animator's flags at once, since the loops end only when PageOf reaches the
    /// page.
    /// </summary>
    static void TurnTo(int page, Animator ani)
    {
        while (PageOf(ani) < page) MainMenu.instance.RightButton();
        while (PageOf(ani) > page) MainMenu.instance.LeftButton();
    }
}
