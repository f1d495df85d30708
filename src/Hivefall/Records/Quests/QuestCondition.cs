using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>A mission's condition in the statistics' keys, which outlive the menu. An empty name selects all.</summary>
public sealed class QuestCondition()
{
    JsonObject? settledDocument;
    double settledAmount;

    public QuestCondition(Condition condition) : this()
    {
        if (condition.map is { } map) mapName = RecordTree.MapKey(map.id);
        if (condition.difficulty is { } difficulty) difficultyName = RecordTree.DifficultyKey(difficulty.id);
        if (condition.character is { } character) characterName = RecordTree.CharacterKey(character.id);
        if (condition.weapon is { } weapon) weaponName = weapon.infoKey;
        if (condition.monster is { } monster) monsterName = monster.monsterId;
        (stats, value) = (condition.stats, condition.value);
    }

    public string mapName { get; init; } = "";
    public string difficultyName { get; init; } = "";
    public string characterName { get; init; } = "";
    public string weaponName { get; init; } = "";
    public string monsterName { get; init; } = "";
    public StatsCondition stats { get; init; }
    public float value { get; init; }

    public StatsQuery Query => field ??= new StatsQuery(this);

    public bool IsMetBy(double amount) => (Query.CountsBattles ? (float)amount : amount) >= value;

    /// <summary>Whether a battle with these choices counts towards it.</summary>
    public bool Fits(BattleKeys battle) =>
        Allows(mapName, battle.mapName) && Allows(difficultyName, battle.difficultyName)
        && Allows(characterName, battle.characterName);

    /// <summary>Whether it is due when the recorder announces a kind. Three kinds only change with another.</summary>
    public bool ChangesWith(StatsCondition changed) => stats == changed || (changed, stats)
        is (StatsCondition.TryCount, StatsCondition.Select_Character)
        or (StatsCondition.LevelUp_Character, StatsCondition.MaxLevel_Character)
        or (StatsCondition.SurvivalTime, StatsCondition.MaxSurvivalTime);

    /// <summary>
    /// The amount in a document that a battle is counting into. This runs on every hit, and a battle changes only its
    /// own record, so all the others are read just once.
    /// </summary>
    public double ReadDuring(BattleKeys battle, JsonObject statistics)
    {
        var live = statistics[battle.mapName].At(battle.difficultyName);
        if (!Query.CountsBattles) live = live.At("Characters").At(battle.characterName);
        if (live is null || !Fits(battle)) return Query.Read(statistics);

        if (statistics != settledDocument)
            (settledAmount, settledDocument) = (Query.Read(statistics, except: live), statistics);
        return Query.Include(settledAmount, live);
    }

    static bool Allows(string filter, string name) => filter == "" || filter == name;
}
