/*
 * InitGrenadeObj throws the grenade, Fly runs its fuse, and Explosion damages and staggers the
 * enemies in range. The body is then hidden while the blast plays, and WaitTrail leads back to the
 * pool. Falling on an enemy only bounces the grenade and does not set it off.
 */
namespace Hivefall.Items;

/// <summary>Bounces off the enemies that it falls on, and bursts a fixed time after it first starts to fall.</summary>
public sealed class GrenadeObj : Projectile, ITriggerEnter
{
    /// <summary>The radius that the blast effect is drawn for.</summary>
    public const float DrawnRadius = 3;

    const float hSpeed = 6;
    const float vSpeed = 10;
    const float explTime = 0.66f;
    const float MostRadiansASecond = 50;
    const float BlastSeconds = 1;

    /// <summary>
    /// Comes to (6.6, 11); multiplied by a direction of (0.6, 0.8), it gives a velocity of (3.96,
    /// 8.8).
    /// </summary>
    static readonly Vector2 LaunchSpeed = new Vector2(hSpeed, vSpeed) * 1.1f;

    float range;
    bool falling;

    public required ParticleEmitter expl { get; init; }
    public required SpriteRenderer grenadeSprite { get; init; }
    public required Body rigidBody { get; init; }
    public required Collider col { get; init; }

    protected override Weapon weapon => Grenade.instance;

    public void InitGrenadeObj(float damage, float range, Vector2 dir)
    {
        Launch(damage);
        (this.range, falling) = (range, false);
        // A pooled grenade was left hidden and kinematic by its last blast.
        SetAirborne(true);
        expl.Owner.LocalScale = new Vector2(range / DrawnRadius);
        rigidBody.Velocity = dir * LaunchSpeed;
        rigidBody.Spin = float.RadiansToDegrees(MostRadiansASecond * Dice.Looks.Float(-1, 1));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (rigidBody.Velocity.Y < 0 && other.Enemy() is { } enemy) hitEnemy(enemy);
    }

    public void Explosion()
    {
        expl.Owner.Rotation = 0;
        expl.Play();
        Grenade.instance.ExplosionSound();
        foreach (var enemy in EnemySearch.InRange(Position, range))
        {
            enemy.Explosion(damage, weapon.id, weapon.itemType);
            enemy.Stagger();
        }

        SetAirborne(false);
        WaitTrail(BlastSeconds);
    }

    protected override void Fly()
    {
        if (time >= explTime) Explosion();
        // Once set, this stays set, so the fuse burns on through the upward part of a bounce.
        falling |= rigidBody.Velocity.Y < 0;
        if (falling) time += Clock.Delta;
    }

    protected override void removeBullet() => Grenade.instance.PushGrenade(this);

    // A bounce: it staggers the enemy, and does no damage of its own.
    void hitEnemy(EnemyCharacter enemy)
    {
        enemy.Hit(0, weapon.id, weapon.itemType);
        enemy.Stagger();
        // An enemy 0.5 to the right, struck at a vertical speed of -4, sends the grenade off at
        // (0.5, 4), so it drifts towards that enemy.
        rigidBody.Velocity = new Vector2(enemy.Position.X - Position.X, -rigidBody.Velocity.Y);
    }

    void SetAirborne(bool airborne)
    {
        grenadeSprite.Enabled = col.Enabled = airborne;
        rigidBody.IsKinematic = !airborne;
    }
}
