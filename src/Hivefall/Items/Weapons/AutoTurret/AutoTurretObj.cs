/*
 * InitTurret starts a half-second fall, and until it ends OnFrame does nothing. From then on each
 * frame aims first and shoots second, so that the shot uses the enemy and barrel angle just found.
 * Damage, range and cool-down are read from the weapon each time, so a change to them reaches
 * turrets already deployed.
 */
namespace Hivefall.Items;

/// <summary>Drops in from above, then leads and shoots the nearest enemy on its own cool-down.</summary>
public sealed class AutoTurretObj : Component, IFrameStep
{
    const float BulletSpeed = 20;
    const float FallSeconds = 0.5f;

    EnemyCharacter? nearestEC;
    float shotTime;
    bool turretActivated;

    public required Animator ani { get; init; }
    public required SpriteRenderer sprite { get; init; }

    /// <summary>Its x axis is the barrel.</summary>
    public required SceneObject turretHead { get; init; }

    public required AudioSource audioSource { get; init; }
    public required SoundClip shotSound { get; init; }
    public required SoundClip engineSound { get; init; }
    public required SoundClip landingSound { get; init; }
    public required ParticleEmitter shotEffect { get; init; }
    public required ParticleEmitter trailSmoke { get; init; }
    public required ParticleEmitter landingSmoke { get; init; }

    static AutoTurret weapon => AutoTurret.instance;

    /// <summary>It has landed.</summary>
    public bool IsActivated() => turretActivated;

    /// <param name="target">The landing point, from the weapon's object.</param>
    public void InitTurret(Vector2 target) => StartSequence(Fall(target));

    public void OnFrame()
    {
        if (!turretActivated) return;

        Aim();
        // The timer runs on while there is nothing to shoot, so a turret that has waited out its
        // cool-down fires as soon as an enemy comes into range.
        if (shotTime >= weapon.coolTime) Shoot();
        shotTime += Clock.Delta;
    }

    IEnumerable<Wait> Fall(Vector2 target)
    {
        SetLanded(false);
        trailSmoke.Play();
        audioSource.PlayOnce(engineSound);
        var start = Owner.LocalPosition;
        for (var t = 0f; t < FallSeconds; t += Clock.Delta)
        {
            Owner.LocalPosition = Vector2.Lerp(start, target, t / FallSeconds);
            yield return Wait.NextFrame;
        }

        // The loop ends without drawing the last step, so the exact landing point is set here.
        Owner.LocalPosition = target;
        SetLanded(true);
        audioSource.Stop();
        audioSource.PlayOnce(landingSound);
        landingSmoke.Play();
        trailSmoke.Stop();
    }

    void SetLanded(bool landed)
    {
        turretActivated = landed;
        sprite.Effects.Shakes = !landed;
        ani.SetBool("Floating", landed);
    }

    void Aim()
    {
        nearestEC = EnemySearch.Nearest(Position, weapon.range);
        if (nearestEC is null) return;

        var target = nearestEC.hitPos;
        // Without an intercept point, the barrel turns to where the enemy is now.
        var aimPoint = InterceptAim.Point(Position, BulletSpeed, target, nearestEC.rigidBody.Velocity) ?? target;
        var way = (aimPoint - Position).Normalized();
        // A zero vector has no direction, so the barrel keeps its angle.
        if (way != Vector2.Zero) turretHead.Rotation = way.Angle();
    }

    void Shoot()
    {
        // Leaving before the reset keeps the shot due for the next frame.
        if (nearestEC is null || Vector2.Distance(Position, nearestEC.hitPos) > weapon.range) return;

        shotTime = 0;
        weapon.PullBullet().ActivateAt(Position).InitBullet(weapon.damage, BulletSpeed, turretHead.Right);
        shotEffect.Play();
        audioSource.PlayOnce(shotSound);
    }
}
