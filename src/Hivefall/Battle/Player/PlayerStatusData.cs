/*
 * Holds the values with which a character enters a battle and maps status types to its fields.
 * StatusManager.InitStatus asks ValueOf for every member of the enum and adds the bought upgrades
 * in its own array, so the record itself stays unchanged: an hp of 100 with three Hp levels starts
 * at 100 + 3 * 10 = 130.
 */
namespace Hivefall.Battle;

/// <summary>A character's base values. Bonuses are whole percentages; the rest are flat.</summary>
public sealed record PlayerStatusData
{
    /// <summary>
    /// Must be given, because it goes into the first maximum, by which the health bar's share is
    /// divided. The other values default to 0, which adds nothing.
    /// </summary>
    public required float hp { get; init; }
    public float power { get; init; }
    public float armor { get; init; }
    public float Heal { get; init; }
    public float fireRate { get; init; }
    public float duration { get; init; }
    public float projectileSpeed { get; init; }
    public float amount { get; init; }
    public float range { get; init; }
    public float moveSpeed { get; init; }
    public float talent { get; init; }
    public float collector { get; init; }
    public float reroll { get; init; }
    public float spread { get; init; }
    public float criticalPower { get; init; }
    public float criticalChance { get; init; }
    public float baseArmor { get; init; }
    public float rangedArmor { get; init; }
    public float poisonArmor { get; init; }
    public float poisonResistance { get; init; }
    public float accuracy { get; init; }
    public float evasion { get; init; }
    public float luck { get; init; }
    public float revive { get; init; }

    /// <summary>
    /// A type without an arm yields 0 with no error, so a new status needs both a field and an arm.
    /// Some names differ: Defense reads armor, while BaseArmor reads baseArmor.
    /// </summary>
    public float ValueOf(StatusType type) => type switch
    {
        StatusType.Hp => hp,
        StatusType.Power => power,
        StatusType.Defense => armor,
        StatusType.Heal => Heal,
        StatusType.FireRate => fireRate,
        StatusType.Duration => duration,
        StatusType.ProjectileSpeed => projectileSpeed,
        StatusType.Amount => amount,
        StatusType.Range => range,
        StatusType.MoveSpeed => moveSpeed,
        StatusType.Talent => talent,
        StatusType.Collector => collector,
        StatusType.ReRoll => reroll,
        StatusType.Spread => spread,
        StatusType.CriticalDamage => criticalPower,
        StatusType.CriticalChance => criticalChance,
        StatusType.RangedBaseArmor => rangedArmor,
        StatusType.PoisonBaseArmor => poisonArmor,
        StatusType.PoisonResistance => poisonResistance,
        StatusType.Accuracy => accuracy,
        StatusType.Evasion => evasion,
        StatusType.Luck => luck,
        StatusType.Revival => revive,
        StatusType.BaseArmor => baseArmor,
        _ => 0,
    };
}
