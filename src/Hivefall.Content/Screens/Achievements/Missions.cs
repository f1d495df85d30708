namespace Hivefall.Content.Screens.Achievements;

/// <summary>The authored missions.</summary>
public static class Missions
{
    public const string File = "Data/Missions.json";

    public static IReadOnlyList<MissionData> All { get; } = ContentFiles.ReadJson<MissionData[]>(File);

    /// <summary>The text key of the mission that unlocks something, or nothing if it is free from the start.</summary>
    /// <param name="id">For an upgrade row, the number of its status.</param>
    /// <param name="map">The map that a difficulty belongs to.</param>
    public static string? TextKeyOf(CollectionType type, int id, int map = 0) =>
        All.FirstOrDefault(mission => mission.Rewards.Any(reward => reward.Is(type, id, map)))?.Id;
}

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
