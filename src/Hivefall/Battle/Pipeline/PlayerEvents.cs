/*
 * Turns the player's base values and the subscribers' shares into final values, each written over
 * the field that held the base and kept from falling below a floor.
 */
namespace Hivefall.Battle;

/// <summary>The player's maximum hit points.</summary>
public struct EventHp
{
    public float hp;
    public float percentHp;

    /// <summary>
    /// Flat points are added before the fraction applies, so it raises them too: (100 + 20) * 1.5 =
    /// 180.
    /// </summary>
    internal void Resolve() => hp = Formula.Scaled(hp, percentHp, atLeast: 1);
}

/// <summary>One tick of regeneration.</summary>
public struct EventHeal
{
    public float heal;
    public float percentHeal;

    internal void Resolve() => heal = Formula.Scaled(heal, percentHeal, atLeast: 0);
}

/// <summary>The player's speed.</summary>
public struct EventMovementSpeed
{
    public float movementSpeed;
    public float percentage;

    internal void Resolve() => movementSpeed = Formula.Scaled(movementSpeed, percentage, atLeast: 0.1f);
}

/// <summary>The experience of one gem.</summary>
public struct EventTalent
{
    public float exp;
    public float percentage;

    internal void Resolve() => exp = Formula.Scaled(exp, percentage, atLeast: 0);
}

/// <summary>The pickup radius.</summary>
public struct EventCollector
{
    public float collector;
    public float percentage;

    /// <summary>
    /// With ObjectManager's base of 1, penalties beyond -0.8 change nothing more.
    /// </summary>
    internal void Resolve() => collector = Formula.Scaled(collector, percentage, atLeast: 0.2f);
}

/// <summary>The player's luck.</summary>
public struct EventLuck
{
    public float luck;

    /// <summary>
    /// LuckShare divides by luck * 0.01 + 1, which would be 0 at a luck of -100.
    /// </summary>
    internal void Resolve() => luck = MathF.Max(0, luck);
}
