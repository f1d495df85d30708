namespace Hivefall.Battle;

/// <summary>Whether a spawn is an elite. The chance is in percent.</summary>
public struct EventEnemyEliteChance
{
    public EnemyType enemyType;
    public bool isElite;
    public float chance;

    internal void Resolve() => isElite = Dice.Rules.Float(0.0001f, 100) <= chance;
}

/// <summary>An enemy's maximum hit points.</summary>
public struct EventEnemyHp
{
    public EnemyType enemyType;
    public bool isElite;
    public float hp;
    public float percentage;

    internal void Resolve() => hp = Formula.Scaled(hp, percentage, atLeast: 0.1f);
}

/// <summary>An enemy's speed at this moment.</summary>
public struct EventEnemySpeed
{
    public EnemyType enemyType;
    public bool isElite;
    public float speed;
    public float percentage;
    public float freezing;
    public float freezingPercentage;
    public float freezingResistance;

    internal void Resolve()
    {
        var chill = freezing * (1 + freezingPercentage);
        var slowing = chill > 0 ? Formula.Through(chill, freezingResistance) : 0;
        speed = speed > 0 ? Formula.Scaled(speed, percentage, atLeast: 0) / (1 + slowing) : 0;
    }
}
