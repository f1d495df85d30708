/*
 * InitBullet sets the body moving, and from then on Fly strikes the living enemies around the
 * bullet each frame. The base class remembers who was struck, so one flight hurts an enemy only
 * once. When its time is up the bullet halts and lingers before it returns to the rifle's pool.
 */
namespace Hivefall.Items;

/// <summary>Passes through walls and enemies, hitting everything near its line.</summary>
public sealed class SniperRifleBullet : PiercingProjectile
{
    public const float HitRadius = 1;

    const float FlightSeconds = 0.5f;
    const float TrailSeconds = 0.2f;

    float speed;

    public required Body rigidBody { get; init; }
    public required ParticleEmitter dust { get; init; }

    protected override Weapon weapon => SniperRifle.instance;

    public void InitBullet(float damage, float speed, Vector2 targetDir)
    {
        Launch(damage);
        this.speed = speed;
        Owner.Rotation = targetDir.Angle();
        rigidBody.Velocity = targetDir * speed;
        dust.Play();
    }

    public float GetSpeed() => speed;

    protected override void hitBullet(EnemyCharacter enemy) => enemy.Hit(damage, weapon.id, weapon.itemType);

    protected override void Fly()
    {
        if (time >= FlightSeconds)
        {
            rigidBody.Velocity = Vector2.Zero;
            dust.Stop();
            WaitTrail(TrailSeconds);
        }

        time += Clock.Delta;
        // At 50 units a second and 60 frames a second, checks lie about 0.83 units apart, so their
        // circles overlap.
        StrikeWithin(HitRadius);
    }

    protected override void removeBullet() => SniperRifle.instance.PushBullet(this);
}
