/*
 * InitMissile places the body, mark and smoke, and Fly then has two stages, told apart by whether
 * the body is active. While it is, the body moves and the smoke follows; on arrival RemoveMissile
 * deals the damage, hides body and mark and plays the blast. After that Fly only waits for the
 * blast to stop, then pools the missile.
 */
namespace Hivefall.Items;

/// <summary>One launch: the flying body, its smoke, the mark where it will land, and its blast.</summary>
public sealed class Missile : Projectile
{
    /// <summary>The radius that the blast effect is drawn for.</summary>
    public const float DrawnRadius = 1;

    const float ScatterDegrees = 10;

    float range;

    public required MissileObj missileObj { get; init; }
    public required SceneObject targetObj { get; init; }
    public required ParticleEmitter missileTrail { get; init; }
    public required ParticleEmitter explAni { get; init; }
    public required SoundClip explosionSound { get; init; }

    protected override Weapon weapon => MissileDrone.instance;

    public void InitMissile(Vector2 targetPos, float damage, float range, bool right)
    {
        Launch(damage);
        this.range = range;
        targetObj.Position = targetPos;
        targetObj.IsActive = true;
        // The body starts from this missile's own position, so the caller must place the missile
        // before this call. To the right it is turned by 80 to 100 degrees, to the left by -100 to
        // -80.
        missileObj.ActivateAt(Position).Owner.LocalRotation =
            (right ? 90 : -90) + Dice.Rules.Float(-ScatterDegrees, ScatterDegrees);
        missileObj.InitMissileObj(targetPos);
        // Moves the smoke to the body before it plays, since a reused missile's smoke was last
        // placed at the previous blast.
        TrailBody();
        missileTrail.Play();
    }

    /// <summary>Explodes where the body is.</summary>
    public void RemoveMissile()
    {
        ExplosionEffect();
        missileObj.Owner.IsActive = targetObj.IsActive = false;
        missileTrail.Stop();
        ExplosionAni();
    }

    public void ExplosionEffect()
    {
        foreach (var enemy in EnemySearch.InRange(missileObj.Position, range))
            enemy.Explosion(damage, weapon.id, weapon.itemType);
    }

    protected override void Fly()
    {
        if (!missileObj.Owner.IsActive)
        {
            if (explAni.IsStopped) removeBullet();
            return;
        }

        var arrived = missileObj.MissileLaunch();
        TrailBody();
        if (arrived) RemoveMissile();
    }

    protected override void removeBullet() => MissileDrone.instance.PushMissile(this);

    void TrailBody() =>
        (missileTrail.Position, missileTrail.Owner.Rotation) = (missileObj.Position, missileObj.Owner.Rotation);

    void ExplosionAni()
    {
        (explAni.Position, explAni.Owner.Rotation) = (missileObj.Position, 0);
        explAni.Owner.LocalScale = new Vector2(range / DrawnRadius);
        explAni.Play();
        weapon.weaponSound.Stop();
        weapon.weaponSound.PlayOnce(explosionSound);
    }
}
