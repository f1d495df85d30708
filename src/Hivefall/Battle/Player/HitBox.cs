/*
 * Keeps one half-second guard shared by all enemies: OnTriggerEnter hurts and restarts it, OnFrame
 * runs it down, and OnTriggerStay waits for it to end.
 */
namespace Hivefall.Battle;

/// <summary>Turns an enemy's touch into a hurt: a new contact at once, lasting ones twice a second.</summary>
public sealed class HitBox : Component, IFrameStep, ITriggerEnter, ITriggerStay
{
    const float GuardSeconds = 0.5f;

    bool beingHit;
    float hitTime;

    public required Collider col { get; init; }

    public void OnFrame()
    {
        if (!beingHit) return;

        hitTime += Clock.Delta;
        beingHit = hitTime <= GuardSeconds;
    }

    /// <summary>
    /// Ignores the guard, so a second enemy that arrives 0.1 s after the first still hurts.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != EnemyCharacter.Tag) return;
        if (other.Owner.Get<EnemyCharacter>() is not { } enemy || enemy.IsDead()) return;

        hitTime = 0;
        beingHit = true;
        enemy.AniSetTrigger("Attack");
        PlayerCharacter.instance.Hit(enemy, EnemyDamageType.Melee);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!beingHit) OnTriggerEnter(other);
    }
}
