/*
 * Settles an enemy's hit once the subscribers have added armour and evasion: first the dodge, then
 * scaling, armour and a random spread, with the result left in enemyDamage.
 */
namespace Hivefall.Battle;

/// <summary>The damage that an enemy deals to the player.</summary>
public struct EventHit
{
    const float Spread = 0.16666666f;

    public EnemyType enemyType;
    public EnemyDamageType enemyDamageType;
    public bool isElite;
    public float enemyDamage;
    public float percentDamage;
    public float playerArmor;
    public float playerRangedArmor;
    public float playerPoisonArmor;
    public float percentArmor;
    public float enemyAccuracy;
    public float playerEvasion;
    public bool isMiss;

    /// <summary>
    /// Ranged hits meet half the melee armour too: 4 ranged and 6 melee make 7.
    /// </summary>
    readonly float Armor => enemyDamageType switch
    {
        EnemyDamageType.Melee => playerArmor,
        EnemyDamageType.Ranged => playerRangedArmor + 0.5f * playerArmor,
        EnemyDamageType.Poison => playerPoisonArmor,
        _ => 0,
    };

    internal void Resolve(float luck)
    {
        enemyAccuracy = MathF.Max(0, enemyAccuracy);
        isMiss = Formula.Evades((1 + luck) * playerEvasion, enemyAccuracy);
        enemyDamage = isMiss ? 0 : Formula.Scaled(enemyDamage, percentDamage, atLeast: 0);
        if (enemyDamage == 0) return;

        var damage = Formula.Through(enemyDamage, Armor * (1 + percentArmor));
        // 12 damage left after armour rolls 10 to 14. The floor of 1 means that armour alone
        // cannot cancel a hit.
        enemyDamage = MathF.Max(1, Dice.Rules.Float(damage - damage * Spread, damage + damage * Spread));
    }
}
