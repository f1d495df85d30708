/*
 * Gives the enemy pooled debuffs, kept in an array with one slot per type. Ignite, Freeze and Stun
 * all end in Afflict, the last two after dealing their damage at once. A debuff that ends clears
 * its own slot through RemoveDebuffInList.
 */
namespace Hivefall.Enemies;

// Burning, frozen and stunned.
public abstract partial class EnemyCharacter
{
    /// <summary>
    /// Sizes the array at 3, so stun must stay the highest enum value.
    /// </summary>
    const int DebuffTypes = (int)EnemyDebuffType.stun + 1;
    const float FreezeStrength = 1;

    readonly EnemyDebuffChild?[] debuffs = new EnemyDebuffChild?[DebuffTypes];

    /// <summary>One place for each <see cref="EnemyDebuffType"/>, empty while there is no such debuff.</summary>
    protected ReadOnlySpan<EnemyDebuffChild?> debuffList => debuffs;

    public EnemyDebuffChild? GetDebuff(EnemyDebuffType type) => debuffs[(int)type];

    /// <param name="damage">Dealt at each tick, and not at once.</param>
    public virtual void Ignite(float damage, float duration, int weaponId, ItemType itemType) =>
        Afflict(EnemyDebuffType.ignite, new DebuffStats(duration, damage), weaponId, itemType);

    public virtual void Freeze(float damage, float duration, int weaponId, ItemType itemType)
    {
        // Even if this kills the enemy, the freeze is still attached.
        Damage(damage, weaponId, itemType, DamageType.Cold);
        Afflict(EnemyDebuffType.freeze, new DebuffStats(duration, value: FreezeStrength), weaponId, itemType);
    }

    public virtual void Stun(float damage, float duration, int weaponId, ItemType itemType)
    {
        Damage(damage, weaponId, itemType, DamageType.Lightning);
        Afflict(EnemyDebuffType.stun, new DebuffStats(duration), weaponId, itemType);
    }

    public void RemoveDebuffInList(EnemyDebuffType type) => debuffs[(int)type] = null;

    internal void RemoveDebuffs()
    {
        // Each call nulls its slot during the loop, which an array allows and a List would not.
        foreach (var debuff in debuffs) debuff?.RemoveDebuff();
    }

    void Afflict(EnemyDebuffType type, DebuffStats stats, int weaponId, ItemType itemType)
    {
        // Must precede the store below: removal nulls the slot and would erase the new debuff. A
        // repeat thus restarts the duration instead of adding to it.
        GetDebuff(type)?.RemoveDebuff();

        var debuff = type switch
        {
            EnemyDebuffType.ignite => ObjectManager.instance.PullIgniteDebuff(),
            EnemyDebuffType.freeze => ObjectManager.instance.PullFreezeDebuff(),
            _ => ObjectManager.instance.PullStunDebuff(),
        };
        debuff.Owner.SetParent(Owner);
        debuff.Owner.LocalPosition = Vector2.Zero;
        debuff.Owner.IsActive = true;
        // Resets the timers that a pooled debuff keeps from its last use.
        debuff.InitDebuff(this, stats, weaponId, itemType);
        debuffs[(int)type] = debuff;
    }
}
