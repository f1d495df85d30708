namespace Hivefall.Enemies;

/// <summary>Pins its enemy in place, half a second at a time. The last pin may outlast it.</summary>
public sealed class Stun : EnemyDebuffChild
{
    public required ParticleEmitter stunPs { get; init; }

    protected override EnemyDebuffType Type => EnemyDebuffType.stun;
    protected override float CoolTime => 0.5f;

    protected override void Tick()
    {
        ec.StunKnockBack(Vector2.Zero, CoolTime);
        stunPs.Play();
        SoundManager.instance.StunSound();
        ec.AniSetTrigger("Stun");
    }

    protected override void Release() => ObjectManager.instance.PushStunDebuff(this);
}
