namespace Hivefall.Run;

/// <summary>
/// A stat sheet of one enemy kind: its base values, its buffed values, an elite node's roll, or the difference that
/// entering a node would make.
/// </summary>
public sealed class EnemyBuffInfoTemplate
{
    public EnemyType enemyType { get; set; }
    public Sprite? sprite { get; set; }
    public OrderedDictionary<EnemyBuffType, float> buffs { get; } = [];
    public OrderedDictionary<DamageType, float> attributeArmor { get; } = [];
    public OrderedDictionary<DamageType, float> attributeResistance { get; } = [];
}
