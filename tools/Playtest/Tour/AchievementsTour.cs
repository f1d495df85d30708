/*
 * Clicks through the achievements screen's pages and looks at each; Fresh then makes progress
 * inside a campaign battle, and leaves it to see that progress on the screen.
 */
namespace Hivefall.Playtest.Tour;

/// <summary>The three pages of the achievements screen, and the cards that a first battle brings.</summary>
public sealed class AchievementsTour() : TourArea("achievements")
{
    protected override void Fresh(Tourist game)
    {
        TurnPages(game, emptySlots: true);
        game.Click("AchievementPrevButton");
        game.StartCampaign();

        // Kills go straight into the statistics, so the quest cards need no fighting.
        for (var kills = 0; kills < 100; kills++)
            StatisticsManager.instance.Kill(0, ItemType.Weapon, EnemyType.Worm.Id());
        game.Look("quest-cards", after: 3, emptySlots: true);

        game.Press(Key.Escape);
        game.Click("ExitButton");
        game.Click("AchievementButton");
        game.Look("first-progress");
    }

    protected override void WellPlayed(Tourist game) => TurnPages(game, emptySlots: false);

    static void TurnPages(Tourist game, bool emptySlots)
    {
        game.Click("AchievementButton");
        game.Look("missions");
        game.Click("LeftButton");
        game.Look("collection");
        // The first click goes back from the collection to the missions, the second on to the rank
        // page.
        game.Click("RightButton");
        game.Click("RightButton");
        game.Look("rank", emptySlots: emptySlots);
    }
}
