/*
 * Each Action finds the nearest enemies in range, as many as the whole part of the amount, and
 * matches them with the emitters in currentTargets. An emitter fires and steers its darts by
 * itself; the weapon assigns it an enemy or tells it to end. An ended emitter leaves the list at
 * once, but goes back to the pool only when its last dart is gone.
 */
namespace Hivefall.Items;

/// <summary>Keeps one emitter of homing darts on each of its nearest enemies.</summary>
public sealed class HomingRifle : WeaponChild<HomingRifle>
{
    readonly List<HomingRifleBullet> currentTargets = [];

    public required ITemplate<HomingRifleEffect> shotEffect { get; init; }
    public required ITemplate<HomingRifleBullet> homingRifleBullet { get; init; }
    public required SoundClip shotSound { get; init; }

    public Pool<HomingRifleBullet> homingRifleBulletQueue =>
        field ??= new(() => homingRifleBullet.Clone(Owner), PoolOrder.Queue);
    public Pool<HomingRifleEffect> shotEffectStack => field ??= new(() => shotEffect.Clone());

    public override void Action() => CompareCurrentTargets(DetectEnemy());

    public List<EnemyCharacter> DetectEnemy() => GetNearEnemies(EnemySearch.InRange(Position, range), (int)amount);

    public List<EnemyCharacter> GetNearEnemies(List<EnemyCharacter> enemies, int amount) =>
        enemies.KeepNearest(Position, amount);

    /// <summary>Ends the emitters whose enemy is no longer among the detected, and gives each new enemy one.</summary>
    public void CompareCurrentTargets(List<EnemyCharacter> detectedTargets)
    {
        // This pass must come first: an emitter whose enemy died may already be back in the pool,
        // and could be pulled again below while its old entry was still listed.
        for (var i = currentTargets.Count - 1; i >= 0; i--)
        {
            // Remove also takes matched enemies out of the caller's list, leaving the new ones.
            // With emitters on A and B and enemies B and C, A's ends, B's stays and C gets one.
            if (currentTargets[i].GetTarget() is { } target && detectedTargets.Remove(target)) continue;

            currentTargets[i].EndBullet();
            currentTargets.RemoveAt(i);
        }

        foreach (var enemy in detectedTargets)
        {
            var emitter = PullBullet();
            emitter.Owner.IsActive = true;
            emitter.InitBullet(enemy);
            currentTargets.Add(emitter);
        }
    }

    public void PlayShotSound()
    {
        weaponSound.Stop();
        weaponSound.PlayOnce(shotSound);
    }

    public HomingRifleBullet PullBullet() => homingRifleBulletQueue.Pull();

    public void PushBullet(HomingRifleBullet emitter) => homingRifleBulletQueue.Push(emitter);

    public void RemoveTarget(HomingRifleBullet emitter) => PushBullet(emitter);

    public HomingRifleEffect PullEffect() => shotEffectStack.Pull();

    public void PushEffect(HomingRifleEffect effect) => shotEffectStack.Push(effect);

    public override void InitProjectiles()
    {
        currentTargets.Clear();
        homingRifleBulletQueue.PushAll();
        shotEffectStack.PushAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        homingRifleBulletQueue.Fill(2);
    }

    /// <summary>
    /// Each gain is cut to a whole number before it is added, so two gains of 1.5 make 2, not 3.
    /// </summary>
    protected override void Gain(ItemStatus status) =>
        base.Gain(status.type == StatusType.Amount ? status with { value = (int)status.value } : status);
}
