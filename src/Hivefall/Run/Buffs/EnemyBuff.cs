/*
 * Keeps bonuses for enemies in four tables and feeds them into the stat events. A buff that is on
 * subscribes its handlers to EventManager; each asks ActsOn whether the enemy is covered, then
 * adds to the event's fields through the ref argument. The tables are read anew at each event, so
 * a later SetBuffValue or UpgradeBuff takes effect from the next one. A missing entry counts as 0.
 */
namespace Hivefall.Run;

/// <summary>What makes enemies stronger: all of them, or only the elites of one kind.</summary>
public sealed class EnemyBuff
{
    /// <summary>
    /// Matters only when isElite is true; otherwise the buff covers enemies of every kind.
    /// </summary>
    readonly EnemyType enemyType;
    readonly bool isElite;
    readonly OrderedDictionary<EnemyBuffType, float> normalBuff = [];
    readonly OrderedDictionary<EnemyBuffType, float> normalBuffPercentage = [];
    readonly OrderedDictionary<DamageType, float> attributeArmor = [];
    readonly OrderedDictionary<DamageType, float> attributeResistance = [];

    /// <param name="isOn">Joins the stat pipeline for good. A buff that is off only serves previews.</param>
    public EnemyBuff(EnemyType enemyType, bool isElite, bool isOn)
    {
        (this.enemyType, this.isElite) = (enemyType, isElite);
        // Leaving before the subscriptions keeps a preview from touching any enemy, though its
        // tables fill and read in the same way.
        if (!isOn) return;

        // Each buff that is on has its own subscriptions, so two that cover the same enemy both
        // add their bonuses.
        var hub = EventManager.instance;
        hub.onEnemyEliteChanceCallbacks.Subscribe(OnEnemyBuffChance);
        hub.onEnemyHpCallbacks.Subscribe(OnEnemyBuffHp);
        hub.onEnemySpeedCallbacks.Subscribe(OnEnemyBuffSpeed);
        hub.onHitCallbacks.Subscribe(OnEnemyBuffHit);
        hub.onDamageCallbacks.Subscribe(OnEnemyBuffDamage);
    }

    /// <summary>
    /// Replaces the stored value, where UpgradeBuff adds to it: from 10, setting 5 leaves 5 and
    /// upgrading by 5 gives 15.
    /// </summary>
    public void SetBuffValue(EnemyBuffType buffType, float value, bool isPercentage) =>
        (isPercentage ? normalBuffPercentage : normalBuff)[buffType] = value;

    public void UpgradeBuff(IReadOnlyDictionary<EnemyBuffType, float> addedNormalBuffs, bool isPercentage) =>
        (isPercentage ? normalBuffPercentage : normalBuff).AddEach(addedNormalBuffs);

    public void UpgradeBuff(IReadOnlyDictionary<DamageType, float> addedAttributeBuffs, bool isArmor) =>
        (isArmor ? attributeArmor : attributeResistance).AddEach(addedAttributeBuffs);

    /// <summary>
    /// Gives the live table and not a copy, so later changes show through it; the three getters
    /// below do the same.
    /// </summary>
    public IReadOnlyDictionary<EnemyBuffType, float> GetBuffDic() => normalBuff;

    public IReadOnlyDictionary<EnemyBuffType, float> GetBuffPercentageDic() => normalBuffPercentage;

    public IReadOnlyDictionary<DamageType, float> GetAttributeArmor() => attributeArmor;

    public IReadOnlyDictionary<DamageType, float> GetAttributeResistance() => attributeResistance;

    void OnEnemyBuffChance(ref EventEnemyEliteChance args)
    {
        // The event carries no elite flag, so true is passed: a buff for elites then depends on
        // the kind alone.
        if (ActsOn(args.enemyType, elite: true)) args.chance += Flat(EnemyBuffType.EliteSpawnChance);
    }

    void OnEnemyBuffHp(ref EventEnemyHp args)
    {
        if (!ActsOn(args.enemyType, args.isElite)) return;

        // Flat and percentage bonuses stay in separate fields: 50 flat and 20 percent add 50 to hp
        // and 0.2 to percentage. Whoever raised the event combines them.
        args.hp += Flat(EnemyBuffType.Hp);
        args.percentage += Fraction(EnemyBuffType.Hp);
    }

    void OnEnemyBuffSpeed(ref EventEnemySpeed args)
    {
        if (!ActsOn(args.enemyType, args.isElite)) return;

        args.speed += Flat(EnemyBuffType.Speed);
        args.percentage += Fraction(EnemyBuffType.Speed);
    }

    void OnEnemyBuffHit(ref EventHit args)
    {
        if (!ActsOn(args.enemyType, args.isElite)) return;

        args.enemyDamage += Flat(EnemyBuffType.Damage);
        args.percentDamage += Fraction(EnemyBuffType.Damage);
        args.enemyAccuracy += Flat(EnemyBuffType.Accuracy);
    }

    void OnEnemyBuffDamage(ref EventDamage args)
    {
        if (!ActsOn(args.enemyType, args.isElite)) return;

        // General armor and armor against this damage type add up, so 5 and 3 give 8.
        args.enemyArmor += Flat(EnemyBuffType.Armor) + attributeArmor.GetValueOrDefault(args.damageType);
        args.percentArmor += Fraction(EnemyBuffType.Armor);
        args.enemyEvasion += Flat(EnemyBuffType.Evasion);
        // Resistance is held in percent and lowers the damage share: 30 takes off 0.3.
        args.percentDamage -= 0.01f * attributeResistance.GetValueOrDefault(args.damageType);
    }

    /// <summary>
    /// A general buff passes for elites and others alike; an elite buff needs both the elite flag
    /// and the matching kind.
    /// </summary>
    bool ActsOn(EnemyType kind, bool elite) => !isElite || (elite && kind == enemyType);

    float Flat(EnemyBuffType type) => normalBuff.GetValueOrDefault(type);

    /// <summary>
    /// Percentages are stored as whole numbers, so 25 comes out as 0.25.
    /// </summary>
    float Fraction(EnemyBuffType type) => 0.01f * normalBuffPercentage.GetValueOrDefault(type);
}
