namespace Hivefall.Enemies;

/// <summary>Owns every enemy of the battle: pools them by kind, spawns them and drives them.</summary>
public sealed partial class EnemyManager : Manager<EnemyManager>, IPhysicsStep
{
    const float Overkill = 1000;

    readonly List<EnemyChild> enemyCharacterSamples = [];
    readonly Dictionary<string, Pool<EnemyChild>> enemyStack = [];

    // Spawned by another enemy's action, so they may not join the list that is being walked.
    readonly List<EnemyChild> enemyCustomCharacters = [];
    readonly List<EnemyChild> regulars = [];
    readonly List<EnemyChild> bosses = [];

    /// <summary>The regular enemies that are alive or dying.</summary>
    public IReadOnlyList<EnemyChild> enemyCharacters => regulars;

    /// <summary>The bosses that are alive or dying.</summary>
    public IReadOnlyList<EnemyChild> bossCharacters => bosses;

    public void InitEnemyStacks(BattleWaveData waveData) =>
        InitEnemyStacks(waveData.waves.SelectMany(wave => wave.spawnData).Select(row => row.monsterType));

    /// <summary>Loads the kinds and gives each an empty pool. A kind without a template is skipped.</summary>
    public void InitEnemyStacks(IEnumerable<EnemyType> enemies)
    {
        foreach (var kind in enemies)
        {
            Load(kind);
            if (kind == EnemyType.FlyLord) Load(EnemyType.FlyWorm);
        }
    }

    public List<string> GetEnemiesName() => enemyCharacterSamples.ConvertAll(sample => sample.id);

    public int GetEnemyCount() => regulars.Count;

    /// <summary>A kind's picture and base stats; only its name if it is not loaded.</summary>
    public EnemyBuffInfoTemplate GetEnemyInfo(EnemyType enemyKey)
    {
        var info = new EnemyBuffInfoTemplate { enemyType = enemyKey };
        if (enemyCharacterSamples.Find(each => each.enemyType == enemyKey) is not { } sample) return info;

        info.sprite = sample.sprite.Sprite;
        info.buffs[EnemyBuffType.EliteSpawnChance] = 0;
        info.buffs[EnemyBuffType.Hp] = sample.hp;
        info.buffs[EnemyBuffType.Speed] = sample.speed;
        info.buffs[EnemyBuffType.Damage] = sample.damage;
        info.buffs[EnemyBuffType.Armor] = sample.armor;
        info.buffs[EnemyBuffType.Accuracy] = sample.accuracy;
        info.buffs[EnemyBuffType.Evasion] = sample.evasion;
        return info;
    }

    public EnemyChild? PullEnemy(string enemyName) => enemyStack.GetValueOrDefault(enemyName)?.Pull();

    public void PushEnemy(EnemyChild ec)
    {
        // An idle enemy may be destroyed, and must not take pooled effects with it.
        ec.RemoveDebuffs();
        enemyStack[ec.id].Push(ec);
    }

    /// <summary>Takes an enemy off the field. Nothing is dropped or recorded.</summary>
    public void RemoveEnemy(EnemyChild ec)
    {
        if (!ListOf(ec).Remove(ec)) enemyCustomCharacters.Remove(ec);
        PushEnemy(ec);
    }

    /// <summary>The bomber's sweep: kills all that lies to the right of x, and with its last bomb everything.</summary>
    public void ChallengeWaveEnd(float x, bool isLast)
    {
        Sweep(regulars);
        Sweep(enemyCustomCharacters);
        Sweep(bosses);

        void Sweep(List<EnemyChild> enemies)
        {
            foreach (var enemy in enemies)
                if (isLast || enemy.Position.X > x) enemy.CustomDamage(enemy.currentHp + Overkill);
        }
    }

    public void OnPhysicsStep()
    {
        regulars.AddRange(enemyCustomCharacters);
        enemyCustomCharacters.Clear();
        foreach (var enemy in regulars) enemy.Action();
        foreach (var boss in bosses) boss.Action();
    }

    List<EnemyChild> ListOf(EnemyChild enemy) => enemy.enemyType.IsBoss() ? bosses : regulars;

    void Load(EnemyType kind)
    {
        if (enemyStack.ContainsKey(kind.Id())) return;
        if (ResourceManager.instance.LoadEnemyCharacter(kind.Id()) is not { } template) return;

        enemyCharacterSamples.Add(template.Authored);
        enemyStack.Add(kind.Id(), new Pool<EnemyChild>(() => template.Clone()));
    }
}
