namespace Hivefall.Battle;

/// <summary>What a challenge run's world map draws its waves from.</summary>
public sealed class ChallengeMap : Component
{
    public required IReadOnlyList<MapType> mapTypes { get; init; }

    /// <summary>Kinds for the first half of a wave.</summary>
    public required IReadOnlyList<EnemyType> startingWave { get; init; }

    /// <summary>Kinds that charge in from a quarter to three quarters of a wave.</summary>
    public required IReadOnlyList<EnemyType> physicalWave { get; init; }

    /// <summary>Kinds for the second half of a wave.</summary>
    public required IReadOnlyList<EnemyType> massiveWave { get; init; }

    public required IReadOnlyList<EnemyType> eliteEnemies { get; init; }
    public required IReadOnlyList<EnemyType> bossEnemies { get; init; }

    /// <summary>The lengths that a wave may have, in seconds.</summary>
    public required IReadOnlyList<float> timeList { get; init; }
}
