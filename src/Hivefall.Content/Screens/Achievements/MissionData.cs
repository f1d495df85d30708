namespace Hivefall.Content.Screens.Achievements;

/// <summary>A mission. Its id is the key of its text, and it is hidden until the one it comes after is done.</summary>
public sealed record MissionData(string Id, ConditionData[] Conditions, RewardData[] Rewards, string? After = null);

/// <summary>An amount of a statistic, and the records that count. A weapon goes by its key: "Weapon2".</summary>
public sealed record ConditionData(
    StatsCondition Stats, float Value,
    int? Map = null, int? Difficulty = null, int? Character = null, string? Weapon = null, EnemyType? Monster = null);

/// <summary>What a mission unlocks. A difficulty also names its map, and an upgrade row only its status.</summary>
public sealed record RewardData(CollectionType Type, int Id = 0, int Map = 0, StatusType? Status = null)
{
    public bool Is(CollectionType type, int id, int map) =>
        type == Type && id == ((int?)Status ?? Id) && (type != CollectionType.Difficulty || map == Map);
}
