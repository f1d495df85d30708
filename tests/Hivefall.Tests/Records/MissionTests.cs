/*
 * Checks the achievements screen: what a player has unlocked, how missions complete and how the
 * pages turn. Most tests write statistics through PastPlay, or take a ready-made game, then open
 * the title, where AchievementManager builds its views from the saved records. The assertions read
 * the cards and panels in the scene, and the weapon data that battles use.
 */
using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Tests.Records;

public class MissionTests
{
    /// <summary>
    /// Goes through the current instance on each use, so after the records are deleted it gives the
    /// view of the manager then alive.
    /// </summary>
    static MissionView View => AchievementManager.instance.missionView;

    [Fact]
    public void A_new_player_has_six_weapons_and_the_first_character_map_and_difficulty()
    {
        using var game = new TestGame();

        // The comparison keeps duplicates, so exactly three unlocked cards must carry Difficulty0.
        // Upgrade cards are left out of the count.
        string[] free =
        [
            .. Enumerable.Range(0, 6).Select(id => ItemType.Weapon.Key(id)),
            "Character0", "Map0", "Difficulty0", "Difficulty0", "Difficulty0",
        ];
        var unlocked = Scene.All<Collection>().Where(card => card is { unlock: true } and not UpgradeElement);
        Assert.Equal(free.Order(), unlocked.Select(card => card.infoKey).Order());
        // The lock picture is active exactly when the card is locked.
        Assert.All(Scene.All<WeaponCollection>(), card => Assert.NotEqual(card.unlock, card.LockImage.Owner.IsActive));
        Assert.Equal(6, SceneDataManager.instance.GetWeaponCollectionData().Count(weapon => weapon.Value));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void Reaching_the_amount_unlocks_the_reward_and_reveals_what_follows(int beyond)
    {
        // The amount comes from the mission data, so the test follows a change there. The cases
        // are one kill short and exactly enough. The mission looked up below by its id must be the
        // first in Missions.All, from which this amount is taken.
        var needed = (int)Missions.All[0].Conditions[0].Value;
        using var game = new PastPlay().Killed(needed + beyond).AtTitle();

        var (mission, complete) = (Mission("Mission_FirstBlood"), beyond == 0);
        Assert.Equal(complete ? "COMPLETE" : $"{needed - 1}/{needed}", mission.conditions[0].progressText.Value);
        Assert.Equal(complete, SceneDataManager.instance.GetWeaponCollectionData()[mission.rewards[0].infoKey]);
        Assert.Equal(complete, mission.subMissionPanels[0].Owner.IsActive);
        // A completed mission moves under the other parent and leaves the list of open ones.
        Assert.Equal(complete, mission.Owner.Parent == View.completeMissions);
        Assert.Equal(!complete, View.missionPanels.Contains(mission));
    }

    [Fact]
    public void Enough_play_completes_everything_and_deleting_the_records_locks_it_again()
    {
        using var game = TestGame.WellPlayed();
        Assert.Empty(View.missionPanels);
        Assert.All(Scene.All<Collection>(), card => Assert.True(card.unlock));

        AchievementManager.instance.RemoveStatistics();
        // The screen needs a few frames to be built again. The checks for a single menu, view and
        // manager then show that no old copy stays behind.
        game.Step(3);

        Assert.Empty(View.completeMissionPanels);
        Assert.Single(Scene.All<MainMenu>());
        Assert.Single(Scene.All<MissionView>());
        Assert.Single(Scene.All<AchievementManager>());
    }

    [Fact]
    public void A_broken_record_fails_only_the_missions_that_read_it()
    {
        var past = new PastPlay().Killed(1000);
        // Character fills in the Distance key on each call, so it must be removed after the last
        // of them.
        past.Character().Remove("Distance");
        using var game = past.AtTitle();

        // The first error names the key that could not be read, the second the mission that failed
        // on it.
        Assert.Collection(game.Errors.Take(),
            error => Assert.Contains("Distance", error),
            error => Assert.Equal("Mission_Wanderer,0 : Error", error));
        Assert.False(Mission("Mission_Wanderer").rewards[0].unlock);
        Assert.True(Mission("Mission_FirstBlood").rewards[0].unlock);
    }

    [Fact]
    public void Arrows_and_tabs_turn_the_pages_and_the_screen_reopens_on_the_missions()
    {
        using var game = new TestGame();
        var screen = AchievementManager.instance;
        // Left to right, as the arrows turn them: the left button is therefore not offered on the
        // collection, and index 2 picks the tab of the ranks.
        Component[] pages = [screen.collectionView, screen.missionView, screen.rankView];

        ClickAndSee("AchievementButton", screen.missionView);
        ClickAndSee("LeftButton", screen.collectionView);
        Assert.False(game.Offers("LeftButton"));
        ClickAndSee("TurnTo", screen.rankView, index: 2);
        game.Press(Key.Escape);
        // The ranks were open when the screen closed, yet it must come back on the missions.
        ClickAndSee("AchievementButton", screen.missionView);
        ClickAndSee("RightButton", screen.rankView);

        void ClickAndSee(string control, Component page, int index = 0)
        {
            game.Click(control, index);
            // One second lets the turning page come to rest before its position is compared with
            // the centre.
            game.Run(1);
            Assert.Same(page, Assert.Single(pages, each => each.Owner.IsLive));
            Assert.Equal(Screen.Bounds.Center.X, page.Position.X, tolerance: 1);
        }
    }

    static MissionPanel Mission(string id) => Scene.All<MissionPanel>().Single(panel => panel.missionId == id);
}
