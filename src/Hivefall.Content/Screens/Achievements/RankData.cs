namespace Hivefall.Content.Screens.Achievements;

/// <summary>What each kind of enemy is worth to the rank, and how often the emblem shines.</summary>
public sealed record RankData(float ShineSeconds, OrderedDictionary<EnemyType, int> KillScores)
{
    public const string File = "Data/Ranks.json";

    public static RankData Authored { get; } = ContentFiles.ReadJson<RankData>(File);
}
