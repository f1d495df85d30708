namespace Hivefall.Battle;

/// <summary>The waves of one map at one difficulty, in playing order.</summary>
public sealed record BattleWaveData(IReadOnlyList<Wave> waves);

/// <summary>A stretch of a campaign battle, so many seconds long, in which the same rows keep spawning.</summary>
public sealed record Wave(float duration, IReadOnlyList<MonsterSpawnData> spawnData)
{
    public const int MaxRows = 10;
}

/// <summary>Spawns a group on its wave's first frame, and again after each <paramref name="coolTime"/>.</summary>
public sealed record MonsterSpawnData(EnemyType monsterType, int spawnQuantity, float coolTime);
