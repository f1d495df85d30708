/*
 * Deals fire damage through the enemy's Damage, so without the hit flash, until the base frame
 * step ends it.
 */
namespace Hivefall.Enemies;

/// <summary>Burns its enemy once a second.</summary>
public sealed class Ignite : EnemyDebuffChild
{
    public required ParticleEmitter ignitePs { get; init; }

    protected override EnemyDebuffType Type => EnemyDebuffType.ignite;
    /// <summary>
    /// A 3-second burn ticks at about 0, 1 and 2 seconds.
    /// </summary>
    protected override float CoolTime => 1;

    protected override void Tick()
    {
        ec.Damage(stats.damage, weaponId, itemType, DamageType.Fire);
        ignitePs.Play();
        SoundManager.instance.IgniteSound();
        ec.AniSetTrigger("Ignite");
    }

    protected override void Release() => ObjectManager.instance.PushIgniteDebuff(this);
}
