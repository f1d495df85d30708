namespace Hivefall.Run;

// What the buffs come to for one kind: its stats, and the colours of its outline.
public sealed partial class EnemyBuffManager
{
    readonly Dictionary<EnemyType, List<Color>> enemyBuffColor = [];

    /// <summary>The colours of the damage types that a kind withstands now, or will after a change.</summary>
    public static List<Color> GetBuffColor(EnemyBuffInfoTemplate currentEbit, EnemyBuffInfoTemplate nextEbit)
    {
        IEnumerable<DamageType> withstood =
        [
            .. Positive(currentEbit.attributeArmor, nextEbit.attributeArmor),
            .. Positive(currentEbit.attributeResistance, nextEbit.attributeResistance),
            .. Positive(nextEbit.attributeArmor, currentEbit.attributeArmor),
            .. Positive(nextEbit.attributeResistance, currentEbit.attributeResistance),
        ];
        return [.. withstood.Select(type => ObjectManager.instance.GetDamageColor(type)).Distinct()];

        static IEnumerable<DamageType> Positive(
            IReadOnlyDictionary<DamageType, float> values, IReadOnlyDictionary<DamageType, float> others) =>
            values.Keys.Where(type => values[type] + others.GetValueOrDefault(type) > 0);
    }

    public List<Color> GetBuffColor(EnemyType enemyType, bool isElite)
    {
        if (enemyBuffColor.TryGetValue(enemyType, out var colors)) return colors;

        var (current, change) = Preview(enemyType, isElite, new EnemyBuffInfoTemplate());
        return GetBuffColor(current, change);
    }

    /// <summary>A kind's stats now, and what entering a wave node with a roll would add to them.</summary>
    public (EnemyBuffInfoTemplate Current, EnemyBuffInfoTemplate Change) Preview(
        EnemyType kind, bool isElite, EnemyBuffInfoTemplate roll)
    {
        var stats = EnemyManager.instance.GetEnemyInfo(kind);
        var current = ApplyCurrentAllBuff(stats, isElite, isNextBaseBuff: false);
        var next = ApplyCurrentAllBuff(stats, isElite, isNextBaseBuff: true);
        return (current, WorldMapManager.CalculateNextBuff(current, next, roll));
    }

    /// <summary>A new sheet of the base values with the buffs on: flat amounts first, then percentages.</summary>
    public EnemyBuffInfoTemplate ApplyCurrentAllBuff(EnemyBuffInfoTemplate ebit, bool isElite, bool isNextBaseBuff)
    {
        var sheet = new EnemyBuffInfoTemplate { enemyType = ebit.enemyType, sprite = ebit.sprite };
        sheet.buffs.AddEach(AllAt<EnemyBuffType>(0).Concat(ebit.buffs));
        sheet.attributeArmor.AddEach(ebit.attributeArmor);
        sheet.attributeResistance.AddEach(ebit.attributeResistance);

        Dictionary<EnemyBuffType, float> percentages = [];
        Apply(isNextBaseBuff ? nextBaseEnemyBuff : baseEnemyBuff);
        if (isElite) Apply(enemyBuffs[ebit.enemyType]);

        foreach (var (type, percentage) in percentages) sheet.buffs[type] *= 1 + percentage * 0.01f;
        return sheet;

        void Apply(EnemyBuff buff)
        {
            sheet.buffs.AddEach(buff.GetBuffDic());
            percentages.AddEach(buff.GetBuffPercentageDic());
            sheet.attributeArmor.AddEach(buff.GetAttributeArmor());
            sheet.attributeResistance.AddEach(buff.GetAttributeResistance());
        }
    }

    void RenewColors(EnemyType kind)
    {
        enemyBuffColor.Remove(kind);
        enemyBuffColor[kind] = GetBuffColor(kind, isElite: true);
    }
}
