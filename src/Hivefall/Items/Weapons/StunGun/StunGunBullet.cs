/*
 * InitBullet starts the first hop, and Fly moves the particle towards the target until the hop's
 * time is up. Strike then stuns the target and either begins another hop through RepeatShot or
 * returns the bolt to its pool. The component itself stays at the hop's start until the strike.
 */
namespace Hivefall.Items;

/// <summary>Hops from enemy to enemy and stuns each once, always choosing the one nearest the player.</summary>
public sealed class StunGunBullet : Projectile
{
    const float HopsASecond = 13 * 0.25f;

    readonly List<EnemyCharacter> prevTargets = [];
    EnemyCharacter? target;
    Vector2 currentTargetPos;
    float duration;
    float range;

    /// <summary>Strikes left, this one included.</summary>
    int amount;

    /// <summary>Its one particle, in its own space, is the bolt's head; its duration is the length of a hop.</summary>
    public required ParticleEmitter ps { get; init; }

    protected override Weapon weapon => StunGun.instance;

    public void InitBullet(float damage, float duration, float range, float amount, EnemyCharacter enemy)
    {
        Launch(damage);
        (this.duration, this.range) = (duration, range);
        prevTargets.Clear();
        RepeatShot(amount, enemy);
    }

    /// <summary>Begins a hop.</summary>
    public void RepeatShot(float amount, EnemyCharacter enemy)
    {
        (time, this.amount, target, currentTargetPos) = (0, (int)amount, enemy, enemy.Position);
        prevTargets.Add(enemy);
        ps.Clear();
        ps.Emit();
        FlyingBullet();
    }

    protected override void Fly()
    {
        // If the target dies in mid-hop, the bolt finishes its way to the place of death. It stuns
        // nobody there, but can still hop on.
        if (target is not null && target.IsDead()) (currentTargetPos, target) = (target.GetDeadPos(), null);
        currentTargetPos = target?.Position ?? currentTargetPos;
        if (time >= ps.Settings.Duration) Strike();
        else FlyingBullet();
    }

    protected override void removeBullet() => StunGun.instance.PushBullet(this);

    void FlyingBullet()
    {
        var goal = Owner.ToLocal(currentTargetPos);
        // The step is a share of the whole hop, so long and short hops take equally long: 1 /
        // 3.25, about 0.31 seconds, at a simulation speed of 1.
        var step = Clock.Delta * HopsASecond * ps.Settings.SimulationSpeed * goal.Length();
        foreach (ref var head in ps.Particles) head.Position = head.Position.MovedTowards(goal, step);
        time += Clock.Delta;
    }

    void Strike()
    {
        target?.Stun(damage, duration, weapon.id, weapon.itemType);
        // Moved before NextTarget, which searches around this position.
        Position = currentTargetPos;
        // An amount of 3 gives at most three strikes, as the count falls to 2, 1 and then 0.
        if (--amount > 0 && NextTarget() is { } next) RepeatShot(amount, next);
        else removeBullet();
    }

    EnemyCharacter? NextTarget()
    {
        var candidates = EnemySearch.InRange(Position, range);
        foreach (var struck in prevTargets) candidates.Remove(struck);
        return StunGun.NearestToPlayer(candidates);
    }
}
