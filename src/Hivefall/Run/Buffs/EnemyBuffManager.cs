/*
 * Keeps the growth shared by all enemy kinds at two points, now and one wave ahead, and a separate
 * buff for each elite kind. InitEnemyBuffs has to run first, since it creates the base buff that
 * UpgradeBaseBuff grows. ApplyCurrentAllBuff then lays these buffs over a kind's base values, for
 * the present or for a preview.
 */
namespace Hivefall.Run;

/// <summary>Makes the enemies of a challenge run stronger with every wave that the player enters.</summary>
public sealed partial class EnemyBuffManager : Manager<EnemyBuffManager>
{
    const float StartingEliteChance = 5;

    // Hit points triple and damage doubles every five waves.
    const float GrowthWaves = 5;
    const float HpGrowth = 3;
    const float DamageGrowth = 2;

    /// <summary>
    /// Stays one wave ahead of baseEnemyBuff. Both apply to any kind, whatever type they are built
    /// with.
    /// </summary>
    readonly EnemyBuff nextBaseEnemyBuff = new(EnemyType.Worm, isElite: false, isOn: false);
    readonly Dictionary<EnemyType, EnemyBuff> enemyBuffs = [];
    EnemyBuff baseEnemyBuff = null!;

    public required ITemplate<EnemyIconPanel> enemyIconObj { get; init; }

    /// <summary>The wave nodes entered so far.</summary>
    public int currentWave { get; private set; }

    Pool<EnemyIconPanel> enemyIconStack => field ??= new(() => enemyIconObj.Clone());

    public void InitEnemyBuffs()
    {
        baseEnemyBuff = new EnemyBuff(EnemyType.Worm, isElite: false, isOn: true);
        foreach (var kind in MapManager.instance.GetRandomEliteEnemies())
        {
            EliteBuff(kind).SetBuffValue(EnemyBuffType.EliteSpawnChance, StartingEliteChance, isPercentage: false);
            RenewColors(kind);
        }
    }

    public void UpgradeBaseBuff()
    {
        // The old count goes to the present buff and the raised one to the next, so the first call
        // uses waves 0 and 1.
        Grow(baseEnemyBuff, currentWave);
        Grow(nextBaseEnemyBuff, ++currentWave);
    }

    /// <summary>Applies the roll of an elite node that the player enters.</summary>
    public void UpgradeEliteEnemyBuff(EnemyBuffInfoTemplate ebit)
    {
        var buff = EliteBuff(ebit.enemyType);
        buff.UpgradeBuff(ebit.buffs, isPercentage: false);
        buff.UpgradeBuff(ebit.attributeArmor, isArmor: true);
        buff.UpgradeBuff(ebit.attributeResistance, isArmor: false);
        RaiseWeights(ebit);
        // Comes last because the cached colours are worked out from the buff just upgraded.
        RenewColors(ebit.enemyType);
    }

    public EnemyIconPanel PullEnemyIcon() => enemyIconStack.PullActive();

    public void PushEnemyIcon(EnemyIconPanel eip)
    {
        enemyIconStack.Push(eip);
        eip.Owner.SetParent(null);
    }

    EnemyBuff EliteBuff(EnemyType kind) => enemyBuffs.TryGetValue(kind, out var buff)
        ? buff
        : enemyBuffs[kind] = new EnemyBuff(kind, isElite: true, isOn: true);

    static void Grow(EnemyBuff buff, int wave)
    {
        buff.SetBuffValue(EnemyBuffType.Hp, Percent(HpGrowth), isPercentage: true);
        buff.SetBuffValue(EnemyBuffType.Damage, Percent(DamageGrowth), isPercentage: true);

        // Wave 0 gives 0, and wave 5 gives hit points (3 - 1) * 100 = 200 percent on top of the
        // base.
        float Percent(float growth) => (MathF.Pow(growth, wave / GrowthWaves) - 1) * 100;
    }
}
