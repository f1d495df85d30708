namespace Hivefall.Enemies;

/// <summary>One segment of the SandWorm. It hurts by touch, and passes on all that is done to it to the worm.</summary>
public sealed class SandWormBody : EnemyChild
{
    Vector2 burrowPos;

    public required ParticleEmitter deadPs { get; init; }

    /// <summary>Set by the worm that is given this segment.</summary>
    public SandWorm sandWorm { get; internal set; } = null!;

    public bool isBurrow { get; private set; } = true;

    public override float currentHp => sandWorm.currentHp;

    public override bool IsDead() => isBurrow || sandWorm.IsDead();

    public override Vector2 GetDeadPos() => isBurrow ? burrowPos : sandWorm.GetDeadPos();

    /// <summary>Under ground it cannot be touched, and the holes' masks hide it.</summary>
    public void SetBurrow(bool isBurrow, Vector2 burrowPos)
    {
        (this.isBurrow, this.burrowPos) = (isBurrow, burrowPos);
        (sprite.HiddenByMasks, col.Enabled) = (isBurrow, !isBurrow);
    }

    public override void AniSetTrigger(string name)
    {
        if (name == "Dead" && !isBurrow)
        {
            // Let go, so that it plays on after the worm has left the field.
            deadPs.Owner.SetParent(null);
            deadPs.Position = Position;
            deadPs.Play();
        }
        base.AniSetTrigger(name);
    }

    public override void Damage(float damage, int weaponId, ItemType itemType, DamageType damageType) =>
        sandWorm.Damage(damage, weaponId, itemType, damageType);

    public override void CustomDamage(float damage) => sandWorm.CustomDamage(damage);

    public override void Hit(float damage, int weaponId, ItemType itemType) => sandWorm.Hit(damage, weaponId, itemType);

    public override void Explosion(float damage, int weaponId, ItemType itemType) =>
        sandWorm.Explosion(damage, weaponId, itemType);

    public override void Ignite(float damage, float duration, int weaponId, ItemType itemType) =>
        sandWorm.Ignite(damage, duration, weaponId, itemType);

    public override void Freeze(float damage, float duration, int weaponId, ItemType itemType) =>
        sandWorm.Freeze(damage, duration, weaponId, itemType);

    public override void Stun(float damage, float duration, int weaponId, ItemType itemType) =>
        sandWorm.Stun(damage, duration, weaponId, itemType);

    public override void KnockBack(Vector2 vec, float duration, float damage, int weaponId, ItemType itemType) =>
        sandWorm.KnockBack(vec, duration, damage, weaponId, itemType);

    public override void StunKnockBack(Vector2 vec, float duration) => sandWorm.StunKnockBack(vec, duration);

    internal void Place(Vector2 position, float rotation) => (Position, Owner.Rotation) = (position, rotation);
}
