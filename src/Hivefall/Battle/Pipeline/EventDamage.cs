/*
 * Rolls one hit after the subscribers have filled the record: miss, scaling, armour, spread,
 * critical and rounding, with the result left in playerDamage.
 */
namespace Hivefall.Battle;

/// <summary>The damage that one of the player's items deals to an enemy.</summary>
public struct EventDamage
{
    public EnemyType enemyType;
    public bool isElite;
    public ItemType itemType;
    public int itemId;
    public DamageType damageType;
    public float playerDamage;
    public float percentDamage;
    public float enemyArmor;
    public float percentArmor;
    public bool isCritical;
    public float criticalDamage;
    public float criticalChance;
    public float spread;
    public float playerAccuracy;
    public float enemyEvasion;
    public bool isMiss;

    internal void Resolve(float luck)
    {
        enemyEvasion = MathF.Max(0, enemyEvasion);
        playerAccuracy = (1 + luck) * MathF.Max(0, playerAccuracy);
        isMiss = Formula.Evades(enemyEvasion, playerAccuracy);
        playerDamage = isMiss ? 0 : Formula.Scaled(playerDamage, percentDamage, atLeast: 0);
        // Besides a miss, this catches a percentDamage of -1 or less. Without armour, Through
        // would then divide 0 by 0.
        if (playerDamage == 0) return;

        var damage = Formula.Through(playerDamage, enemyArmor * (1 + percentArmor));
        spread = MathF.Max(0, spread);
        // A spread of 1 swings by half: 10 damage rolls 5 to 15 without luck, and 7.5 to 15 at a
        // luck of 0.5.
        var swing = damage * (spread / (spread + 1));

        // Luck lifts only the lower end of the roll.
        damage = Dice.Rules.Float(damage - (1 - luck) * swing, damage + swing);
        isCritical = Formula.Happens((1 + luck) * criticalChance);
        if (isCritical) damage *= 1 + criticalDamage;
        // Rounding comes last, so a hit of 0.5 ends as 0 although isMiss stays false.
        playerDamage = MathF.Round(damage, MidpointRounding.ToEven);
    }
}
