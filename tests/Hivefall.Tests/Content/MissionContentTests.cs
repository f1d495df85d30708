/*
 * Checks the mission list against itself, against its localized texts and against the cards and
 * weapons that missions refer to. The first two tests stop at the first fault, while the last
 * gathers every unknown reference into one failure. The two Exists overloads decide whether a
 * condition or a reward refers to something real, with the help of Has and IsWeapon.
 */
using System.Text.RegularExpressions;
using Hivefall.Content;
using Hivefall.Content.Screens.Achievements;
using Hivefall.Content.Screens.Menu;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Tests.Content;

public sealed class MissionContentTests
{
    const string Texts = "Localization/MainMenu/Achievement.json";

    static MenuData Cards => MenuData.Authored;

    [Fact]
    public void Every_mission_can_be_completed_in_a_battle_and_owns_its_rewards()
    {
        // Holds the ids of the missions already passed, so the order of the list matters. A
        // mission's own id is added only after its After is checked, which means that a mission
        // cannot follow itself.
        HashSet<string> earlier = [];
        HashSet<RewardData> given = [];
        foreach (var mission in Missions.All)
        {
            Check(mission.After is null || earlier.Contains(mission.After), "must stand below the one it comes after");
            Check(earlier.Add(mission.Id), "is listed twice");
            // Add returns false for a reward that is already in the set, whether an earlier
            // mission or this one put it there.
            Check(mission.Rewards.All(given.Add), "shares a reward with another mission");
            // A count of exactly 1 also rejects a mission without conditions, which the two checks
            // below would let pass.
            Check(mission.Conditions.DistinctBy(each => each.Stats).Count() == 1, "needs conditions of one kind");
            Check(mission.Conditions.All(each => each.Stats != StatsCondition.NoUpClearCount), "cannot be evaluated");
            Check(mission.Conditions.All(each => each.Value > 0), "must ask for a value above 0");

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

                // Commas go first, so that "1,000" is read as 1000 and not as 1 and 000. Whole
                // runs of digits are compared, so an amount of 10 is not found inside 100.
                var numbers = Regex.Matches(text.Replace(",", ""), @"\d+").Select(match => match.Value).ToList();
                // An amount of 1 may go without a number. A larger one may be written as it stands
                // or divided by 60, so 600 is met by "600" or by "10".
                Assert.True(
                    mission.Conditions.All(each => each.Value == 1
                        || numbers.Contains(each.Value.Text()) || numbers.Contains((each.Value / 60).Text())),
                    $"{Texts}: the {language} {mission.Id} does not name its amount in {Missions.File}.");
            }
        }
    }

    [Fact]
    public void Every_mission_names_only_what_exists() => ContentCheck.AssertNone(
        from mission in Missions.All
        from unknown in mission.Conditions.Where(each => !Exists(each)).Concat<object>(
            mission.Rewards.Where(each => !Exists(each)))
        select $"{Missions.File}: {mission.Id} names something that the menu has no card for: {unknown}.");

    /// <summary>
    /// A field left null sets no limit and passes, so only the fields that are filled in are looked
    /// up.
    /// </summary>
    static bool Exists(ConditionData condition) => Has(Cards.Maps, condition.Map)
        && Has(Cards.Difficulties, condition.Difficulty) && Has(Cards.Characters, condition.Character)
        && (condition.Weapon is null || IsWeapon(condition.Weapon));

    /// <summary>
    /// A type without an arm here counts as unknown, so a new kind of reward needs an arm before a
    /// mission may give it. The weapon arm joins the name of the type to the id: Weapon with id 3
    /// looks for "Weapon3".
    /// </summary>
    static bool Exists(RewardData reward) => reward.Type switch
    {
        CollectionType.Character => Has(Cards.Characters, reward.Id),
        CollectionType.Map => Has(Cards.Maps, reward.Id),
        CollectionType.Difficulty => Has(Cards.Maps, reward.Map) && Has(Cards.Difficulties, reward.Id),
        CollectionType.Weapon or CollectionType.UniqueWeapon => IsWeapon(reward.Type + reward.Id.Text()),
        CollectionType.Upgrade => Cards.Upgrades.Any(row => row.Status == reward.Status),
        _ => false,
    };

    /// <summary>
    /// Ids are positions in the array: with 3 cards, 2 passes and 3 does not.
    /// </summary>
    static bool Has(Array cards, int? id) => id is null || (id >= 0 && id < cards.Length);

    static bool IsWeapon(string key) => WeaponTemplates.Sheets.Any(sheet => sheet.Type.Key(sheet.Id) == key);
}
