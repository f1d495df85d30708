using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>
/// Reads one statistic from the records that a condition selects, for missions and quests alike. It allocates nothing,
/// and throws <see cref="InvalidDataException"/> for a record that lacks what the recorder always writes.
/// </summary>
public sealed class StatsQuery
{
    readonly StatsCondition stats;
    readonly string key;
    readonly Step[] path;

    // The path begins with the steps that lead to the record which one battle counts into.
    readonly int battleDepth;

    public StatsQuery(QuestCondition condition)
    {
        stats = condition.stats;
        key = stats.ToString().Split('_')[0];

        Step[] difficulties = [new(condition.mapName), new(condition.difficultyName)];
        Step[] characters = [.. difficulties, Step.Into("Characters"), new(condition.characterName)];
        Step[] weapons = [.. characters, Step.Into("Weapons"), new(condition.weaponName)];
        Step[] monsters = [Step.Into("Monsters"), new(condition.monsterName)];
        battleDepth = CountsBattles ? difficulties.Length : characters.Length;
        path = stats switch
        {
            _ when CountsBattles => difficulties,
            >= StatsCondition.Select_Character and <= StatsCondition.Exp => characters,
            StatsCondition.Dead or StatsCondition.BeDamaged => [.. characters, .. monsters],
            StatsCondition.Select_Weapon or StatsCondition.LevelUp_Weapon or StatsCondition.UsingTime => weapons,
            StatsCondition.Kill or StatsCondition.Damage => [.. weapons, .. monsters],
            _ => [],
        };
    }

    public bool HasEvaluation => path.Length > 0;

    /// <summary>The statistic is kept for each difficulty, and not for each character.</summary>
    public bool CountsBattles => stats is StatsCondition.TryCount or StatsCondition.ClearCount;

    /// <summary>The amount in the whole document, or in all of it but one battle's record.</summary>
    public double Read(JsonObject statistics, JsonNode? except = null) => Read(statistics, 0, except);

    /// <summary>Takes one battle's record into the amount that the others gave.</summary>
    public double Include(double others, JsonNode battleRecord) =>
        Combine(others, Read(battleRecord, battleDepth, null));

    double Read(JsonNode? node, int depth, JsonNode? except)
    {
        if (node is not JsonObject record) throw new InvalidDataException($"A record of \"{key}\" is not an object.");
        if (record == except) return 0;
        if (depth == path.Length) return Counter(record);

        var (name, isRequired) = path[depth];
        if (isRequired) return Read(record.Required(name), depth + 1, except);
        if (name != "") return record.TryGetPropertyValue(name, out var chosen) ? Read(chosen, depth + 1, except) : 0;

        var amount = 0.0;
        for (var i = 0; i < record.Count; i++) amount = Combine(amount, Read(record.GetAt(i).Value, depth + 1, except));
        return amount;
    }

    double Counter(JsonObject record)
    {
        if (CountsBattles)
            return record.Required(key).AsInt() ?? throw new InvalidDataException($"\"{key}\" is not an integer.");

        // A battle that was left in its first second has no longest time yet.
        var counter = stats == StatsCondition.MaxSurvivalTime ? record[key] : record.Required(key);
        return Combine(0, counter.AsNumber() ?? 0);
    }

    double Combine(double a, double b) =>
        stats is StatsCondition.MaxLevel_Character or StatsCondition.MaxSurvivalTime ? Math.Max(a, b) : a + b;

    /// <summary>One level down: into the record of that name, or into every record when the name is empty.</summary>
    readonly record struct Step(string Name, bool IsRequired = false)
    {
        public static Step Into(string name) => new(name, IsRequired: true);
    }
}
