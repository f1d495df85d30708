namespace Hivefall.Run;

/// <summary>A battle. It is rolled when the node is made, so that the player can study it beforehand.</summary>
public sealed class WaveNode : NodeChild
{
    readonly Dictionary<EnemyType, EnemyBuffInfoTemplate> enemyBuffs = [];

    public List<EnemyType> startEnemies { get; } = [];
    public List<EnemyType> physicalEnemies { get; } = [];
    public List<EnemyType> massiveEnemies { get; } = [];
    public List<EnemyType> eliteEnemies { get; } = [];
    public List<EnemyType> bossEnemies { get; } = [];
    public MapType mapType { get; private set; } = null!;

    /// <summary>Zero is an arena without walls.</summary>
    public Vector2 mapSize { get; private set; }

    public float waveTime { get; private set; }

    public override void InitNode(int index)
    {
        base.InitNode(index);
        RandomWave();
    }

    public override void MoveButton() => _ = Enter();

    /// <summary>What entering the node adds to the elites of a kind.</summary>
    public EnemyBuffInfoTemplate GetEnemyBuff(EnemyType enemyType) => enemyBuffs.GetValueOrDefault(enemyType) ?? new();

    public float GetWaveTime() => waveTime;

    public Vector2 GetMapSize() => mapSize;

    void RandomWave()
    {
        var (map, dice) = (MapManager.instance, Dice.Rules);
        waveTime = dice.Pick(map.GetWaveTimes());
        mapType = dice.Pick(map.GetMapType());
        mapSize = dice.Pick(mapType.mapSizes);
        if (nodeType == NodeType.EliteWave) AddElite(dice.Pick(map.GetRandomEliteEnemies()));

        IReadOnlyList<EnemyType>[] parts = [map.GetStartEnemies(), map.GetPhysicalEnemies(), map.GetMassiveEnemies()];
        var kinds = Array.ConvertAll(parts, part => dice.Pick(part));

        // Elites come only among their own kind, so that kind takes the first part of the wave that it can.
        foreach (var elite in eliteEnemies)
            if (Array.FindIndex(parts, part => part.Contains(elite)) is var part and >= 0) kinds[part] = elite;

        startEnemies.Add(kinds[0]);
        physicalEnemies.Add(kinds[1]);
        massiveEnemies.Add(kinds[2]);
        if (nodeType == NodeType.BossWave) bossEnemies.Add(dice.Pick(map.GetBossEnemies()));
    }

    void AddElite(EnemyType kind)
    {
        var stage = WorldMapManager.instance.GetNodesStage(this);
        eliteEnemies.Add(kind);
        enemyBuffs[kind] = EnemyBuffManager.instance.RandomEnemyBuffStatus(stage, kind);
    }

    async GameTask Enter()
    {
        EnemyBuffManager.instance.UpgradeBaseBuff();
        foreach (var roll in enemyBuffs.Values) EnemyBuffManager.instance.UpgradeEliteEnemyBuff(roll);

        StatisticsManager.instance.AddStage(new WaveStageStat { mapType = mapType, size = mapSize });
        MapManager.instance.InitNodeMap(mapType, mapSize);
        await BattleManager.instance.InitChallengeWave(this);
        ChallengeManager.instance.BattleStart();
    }
}
