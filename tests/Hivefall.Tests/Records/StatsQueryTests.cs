/*
 * Checks the amount a quest condition reads from a JSON statistics document, both through its
 * query and through the reading made during a battle. Selecting turns a slash-separated filter
 * string into a condition, and each test parses its own documents, so changes made in one do not
 * reach another. The remaining tests cover malformed records and counts that grow after a first
 * reading.
 */
using System.Text.Json.Nodes;
using static Hivefall.Records.StatsCondition;

namespace Hivefall.Tests.Records;

public class StatsQueryTests
{
    const string Document = """
        {
          "Map0": {
            "Difficulty0": { "TryCount": 3, "ClearCount": 1, "Characters": {
              "Character0": {
                "Select": 2, "MaxLevel": 12, "MaxSurvivalTime": 300, "Exp": 10.5,
                "Monsters": { "Worm": { "Dead": 1 }, "99": { "Dead": 1 } },
                "Weapons": {
                  "Weapon1": { "UsingTime": 40, "Monsters": { "Worm": { "Kill": 1 }, "Wing": { "Kill": 2 } } },
                  "UniqueWeapon1": { "UsingTime": 7, "Monsters": { "Worm": { "Kill": 4 } } } } },
              "Character1": { "Select": 1, "MaxLevel": 20, "Exp": "lots", "Monsters": {}, "Weapons": {} } } } },
          "Map1": {
            "Difficulty2": { "TryCount": 5, "ClearCount": 0, "Characters": {
              "Character0": {
                "Select": 5, "MaxLevel": 9, "MaxSurvivalTime": 80, "Exp": 2, "Monsters": { "Worm": { "Dead": 5 } },
                "Weapons": { "Weapon1": { "UsingTime": 100, "Monsters": { "Worm": { "Kill": 8 } } } } } } } }
        }
        """;

    /// <summary>
    /// Counts add up over the selected records, while the Max statistics take the largest: TryCount
    /// gives 3 + 5 = 8, MaxLevel gives 20. A filter below the level where a statistic is kept has
    /// no effect, so Character5 still leaves TryCount at 5. A missing branch or MaxSurvivalTime
    /// reads as 0, and the text in Exp adds nothing to 10.5 + 2.
    /// </summary>
    [Theory]
    [InlineData(TryCount, "////", 8)]
    [InlineData(TryCount, "Map1/Difficulty2/Character5//", 5)]
    [InlineData(TryCount, "Map1/Difficulty0///", 0)]
    [InlineData(ClearCount, "/Difficulty0///", 1)]
    [InlineData(Select_Character, "//Character0/Weapon9/Siege", 7)]
    [InlineData(MaxLevel_Character, "////", 20)]
    [InlineData(MaxLevel_Character, "//Character0//", 12)]
    [InlineData(MaxSurvivalTime, "////", 300)]
    [InlineData(MaxSurvivalTime, "//Character1//", 0)]
    [InlineData(Exp, "////", 12.5)]
    [InlineData(Dead, "////", 7)]
    [InlineData(Dead, "Map0///Weapon9/Worm", 1)]
    [InlineData(UsingTime, "///Weapon1/Siege", 140)]
    [InlineData(Kill, "////", 15)]
    [InlineData(Kill, "///UniqueWeapon1/", 4)]
    [InlineData(Kill, "///Weapon1/Worm", 9)]
    [InlineData(Kill, "Map1////", 8)]
    public void Menu_and_battle_read_the_same_amount_from_the_selected_records(
        StatsCondition stats, string filters, double amount)
    {
        var (condition, statistics) = (Selecting(stats, filters), SaveText.Parse(Document));

        Assert.Equal(amount, condition.Query.Read(statistics));
        Assert.Equal(amount, condition.ReadDuring(BattleKeys.Of(0, 0, 0), statistics));
    }

    /// <summary>
    /// Unlike an absent map, a value of the wrong kind, a fractional count or a lacking Distance or
    /// Monsters must throw rather than read as 0.
    /// </summary>
    [Theory]
    [InlineData(TryCount, """{"Map0": 1}""")]
    [InlineData(TryCount, """{"Map0": {"Difficulty0": {"TryCount": 1.5}}}""")]
    [InlineData(Distance, """{"Map0": {"Difficulty0": {}}}""")]
    [InlineData(Distance, """{"Map0": {"Difficulty0": {"Characters": {"Character0": {}}}}}""")]
    [InlineData(Dead, """{"Map0": {"Difficulty0": {"Characters": {"Character0": {}}}}}""")]
    public void A_broken_record_fails_the_condition(StatsCondition stats, string document) =>
        Assert.Throws<InvalidDataException>(() => Selecting(stats, "////").Query.Read(SaveText.Parse(document)));

    [Fact]
    public void A_battle_follows_its_own_record_and_starts_over_on_a_reopened_document()
    {
        var (condition, battle) = (Selecting(Kill, "////"), BattleKeys.Of(0, 0, 0));
        var (first, reopened) = (SaveText.Parse(Document), SaveText.Parse(Document));
        // This first reading comes before the changes, so the later ones show whether anything
        // remembered from it goes stale.
        condition.ReadDuring(battle, first);

        NewVictim(first, "Map0", "Difficulty0").Count("Kill", 100);
        NewVictim(reopened, "Map1", "Difficulty2").Count("Kill", 1000);

        // The document's kills are 1 + 2 + 4 + 8 = 15, and the new victim adds 100.
        Assert.Equal(115, condition.ReadDuring(battle, first));
        // The 1000 kills lie in another map than the first change, so only a full reading of the
        // reopened document finds them.
        Assert.Equal(1015, condition.ReadDuring(battle, reopened));
    }

    static JsonObject NewVictim(JsonObject statistics, string map, string difficulty) => statistics[map]![difficulty]!
        ["Characters"]!["Character0"]!["Weapons"]!.AsObject().Branch("Weapon4").Branch("Monsters").Branch("Spider");

    /// <summary>
    /// The filters need four slashes, in the order map, difficulty, character, weapon, monster; an
    /// empty part selects everything at its level. "///Weapon1/Worm" gives 1 + 8 = 9 kills.
    /// </summary>
    static QuestCondition Selecting(StatsCondition stats, string filters)
    {
        var names = filters.Split('/');
        return new QuestCondition
        {
            stats = stats,
            mapName = names[0],
            difficultyName = names[1],
            characterName = names[2],
            weaponName = names[3],
            monsterName = names[4],
        };
    }
}
