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
