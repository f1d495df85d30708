namespace Hivefall.Run;

// What an elite node would add to its kind. A stat that is taken gains weight, and comes up rarer and larger.
public sealed partial class EnemyBuffManager
{
    const float defaultNormalBuffWeight = 2;
    const float defaultAttributeArmorWeight = 1;
    const float defaultAttributeResistanceWeight = 0.5f;

    const float ArmorChance = 2f / 3;

    // At its starting weight, a roll is a tenth of the kind's own value, or of a stand-in where it has none.
    const float StartingShare = 0.1f;
    const float StatStandIn = 50;
    const float AttributeStandIn = 100;

    readonly OrderedDictionary<EnemyBuffType, float> buffChanceWeights = AllAt<EnemyBuffType>(defaultNormalBuffWeight);
    readonly OrderedDictionary<DamageType, float> attributeArmorChanceWeights =
        AllAt<DamageType>(defaultAttributeArmorWeight);
    readonly OrderedDictionary<DamageType, float> attributeResistanceChanceWeights =
        AllAt<DamageType>(defaultAttributeResistanceWeight);

    /// <summary>Rolls one entry: armour or resistance on a stage of elites only, and a stat on any other.</summary>
    public EnemyBuffInfoTemplate RandomEnemyBuffStatus(int genStage, EnemyType randomEnemyType)
    {
        var stats = EnemyManager.instance.GetEnemyInfo(randomEnemyType);
        var roll = new EnemyBuffInfoTemplate { enemyType = randomEnemyType, sprite = stats.sprite };

        if (!StagePattern.IsElite(genStage))
            Roll(roll.buffs, buffChanceWeights, defaultNormalBuffWeight, StatOrStandIn);
        else if (Dice.Rules.Float() < ArmorChance)
            Roll(roll.attributeArmor, attributeArmorChanceWeights, defaultAttributeArmorWeight, _ => AttributeStandIn);
        else
            Roll(roll.attributeResistance, attributeResistanceChanceWeights, defaultAttributeResistanceWeight,
                _ => AttributeStandIn);
        return roll;

        float StatOrStandIn(EnemyBuffType type) => stats.buffs[type] > 0 ? stats.buffs[type] : StatStandIn;
    }

    void RaiseWeights(EnemyBuffInfoTemplate roll)
    {
        foreach (var type in roll.buffs.Keys) buffChanceWeights[type]++;
        foreach (var type in roll.attributeArmor.Keys) attributeArmorChanceWeights[type]++;
        foreach (var type in roll.attributeResistance.Keys) attributeResistanceChanceWeights[type]++;
    }

    static void Roll<T>(
        OrderedDictionary<T, float> into, OrderedDictionary<T, float> weights, float startingWeight,
        Func<T, float> whole) where T : notnull
    {
        var (key, weight) = WeightedPick.Draw(weights, entry => 1 / entry.Value);
        into[key] = weight / startingWeight * StartingShare * whole(key);
    }

    static OrderedDictionary<T, float> AllAt<T>(float value) where T : struct, Enum =>
        new(Enum.GetValues<T>().Select(key => KeyValuePair.Create(key, value)));
}
