namespace Hivefall.Enemies;

/// <summary>Keeps its enemy iced over. The slowing is part of <see cref="EnemyCharacter.currentSpeed"/>.</summary>
public sealed class Freeze : EnemyDebuffChild
{
    protected override EnemyDebuffType Type => EnemyDebuffType.freeze;
    protected override float CoolTime => 0;

    protected override void Tick() => ec.AniSetBool("Freeze", true);

    protected override void Release()
    {
        ec.AniSetBool("Freeze", false);
        ObjectManager.instance.PushFreezeDebuff(this);
    }
}
