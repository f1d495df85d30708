/*
 * Checks that the mission list is consistent, that its texts state the amounts asked for, and that
 * each EnemyType has an entry in the kill scores. The first two tests walk Missions.All and end at
 * the first fault, with a message that names the file and the mission.
 */
using System.Text.RegularExpressions;
using Hivefall.Content;
using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Tests.Content;

public class MissionTableTests
{
    const string Texts = "Localization/MainMenu/Achievement.json";

    [Fact]
    public void Every_mission_can_be_completed_in_a_battle_and_owns_its_rewards()
    {
        HashSet<string> earlier = [];
        HashSet<RewardData> given = [];
        foreach (var mission in Missions.All)
        {
            // Only missions higher in the list are in the set at this point, so moving a mission
            // above the one it comes after breaks this check.
            Check(mission.After is null || earlier.Contains(mission.After), "must stand below the one it comes after");
            Check(earlier.Add(mission.Id), "is listed twice");
            Check(mission.Rewards.All(given.Add), "shares a reward with another mission");
            // Conditions may differ in their other fields but must share one Stats value. An empty
            // list gives 0 and fails as well.
            Check(mission.Conditions.DistinctBy(each => each.Stats).Count() == 1, "needs conditions of one kind");
            Check(mission.Conditions.All(each => each.Stats != StatsCondition.NoUpClearCount), "cannot be evaluated");

            void Check(bool holds, string fault) => Assert.True(holds, $"{Missions.File}: {mission.Id} {fault}.");
        }
    }

    [Fact]
    public void Every_mission_text_names_the_amount_that_is_asked_for()
    {
        foreach (var (language, texts) in SaveText.Parse(ContentFiles.ReadText(Texts)))
        {
            foreach (var mission in Missions.All)
            {
                var text = texts![mission.Id].AsText();
                Assert.True(text is not null, $"{Texts}: {language} lacks {mission.Id}.");

                // Separators are dropped before the digits are collected, so "2,500" yields 2500
                // as a single number.
                var numbers = Regex.Matches(text.Replace(",", ""), @"\d+").Select(match => match.Value).ToList();
                // The second form allows for a text that counts in units of 60: a value of 1800
                // may appear as 30.
                Assert.True(
                    mission.Conditions.All(each => each.Value == 1
                        || numbers.Contains(each.Value.Text()) || numbers.Contains((each.Value / 60).Text())),
                    $"{Texts}: the {language} {mission.Id} does not name its amount in {Missions.File}.");
            }
        }
    }

    [Fact]
    public void Every_enemy_kind_has_a_medal_panel() => Assert.All(Enum.GetValues<EnemyType>(), kind =>
        Assert.True(RankData.Authored.KillScores.ContainsKey(kind), $"{RankData.File}: killScores lacks {kind}."));
}
