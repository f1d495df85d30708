namespace Hivefall.Items;

/// <summary>Flies straight until it meets a living enemy or a wall, or its time is up.</summary>
public abstract class Bullet : Projectile, ITriggerEnter
{
    /// <summary>The tag of the objects that stop bullets.</summary>
    public const string WallTag = "Wall";

    const float TrailSeconds = 0.2f;

    float flightSeconds;

    public required Body rigidBody { get; init; }
    public required Collider col { get; init; }
    public required SpriteRenderer sprite { get; init; }
    public required ParticleEmitter hitEffect { get; init; }

    /// <summary>A hit stops the enemy for a moment.</summary>
    protected virtual bool Staggers => true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == WallTag) EndFlight();
        else if (other.Enemy() is { } enemy && !enemy.IsDead()) hitEnemy(enemy);
    }

    protected void Launch(float hitDamage, Vector2 velocity, float seconds)
    {
        Launch(hitDamage);
        flightSeconds = seconds;
        Owner.Rotation = velocity.Angle();
        rigidBody.Velocity = velocity;
        col.Enabled = sprite.Enabled = true;
    }

    protected override void Fly()
    {
        if (time >= flightSeconds) EndFlight();
        time += Clock.Delta;
    }

    void hitEnemy(EnemyCharacter enemy)
    {
        enemy.Hit(damage, weapon.id, weapon.itemType);
        if (Staggers) enemy.Stagger();
        hitEffect.Play();
        EndFlight();
    }

    void EndFlight()
    {
        rigidBody.Velocity = Vector2.Zero;
        col.Enabled = sprite.Enabled = false;
        WaitTrail(TrailSeconds);
    }
}
