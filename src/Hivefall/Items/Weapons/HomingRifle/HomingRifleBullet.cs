namespace Hivefall.Items;

/// <summary>Fires a dart at its one enemy each cool-down. The darts are particles, which it steers.</summary>
public sealed class HomingRifleBullet : Component, IFrameStep
{
    const float HitDistance = 0.5f;
    const float TurnAtBirth = 0.25f;

    EnemyCharacter? target;
    Vector2 targetDeadPos;
    float shotTime;
    bool isEnd;

    /// <summary>Emits only when told to, in its own space.</summary>
    public required ParticleEmitter ps { get; init; }

    public Vector2 targetPos => target?.col.ClosestPoint(Position) ?? targetDeadPos;

    public float damage => rifle.damage;

    public float coolTime => rifle.coolTime;

    static HomingRifle rifle => HomingRifle.instance;

    /// <summary>The fire timer runs on from the last enemy, so that changing targets costs no shots.</summary>
    public void InitBullet(EnemyCharacter enemy) => (target, isEnd) = (enemy, false);

    /// <summary>Fires no more, and returns to the pool with its last dart.</summary>
    public void EndBullet() => isEnd = true;

    public EnemyCharacter? GetTarget() => target;

    public void OnFrame()
    {
        CheckTargetDied();
        if (shotTime >= coolTime && !isEnd)
        {
            ps.Emit();
            rifle.PlayShotSound();
            shotTime = 0;
        }

        var goal = Owner.ToLocal(targetPos);
        foreach (ref var dart in ps.Particles) Steer(ref dart, goal);
        if (isEnd && ps.Particles.IsEmpty) rifle.PushBullet(this);
        shotTime += Clock.Delta;
    }

    public void CheckTargetDied()
    {
        if (target is not null && target.IsDead()) (isEnd, targetDeadPos, target) = (true, target.GetDeadPos(), null);
    }

    public void DamageTarget(Vector2 pos)
    {
        if (target is null) return;

        target.Hit(damage, rifle.id, rifle.itemType);
        rifle.PullEffect().InitEffect(pos);
    }

    void Steer(ref Particle dart, Vector2 goal)
    {
        var turn = float.Lerp(TurnAtBirth, 1, Math.Clamp(dart.Age, 0, 1));
        var way = Vector2.Lerp(dart.Velocity.Normalized(), (goal - dart.Position).Normalized(), turn);
        dart.Velocity = way.Normalized() * ps.Settings.Speed.Max;
        if (Vector2.Distance(dart.Position, goal) >= HitDistance) return;

        DamageTarget(Owner.ToWorld(dart.Position));
        dart.RemainingLife = 0;
    }
}
