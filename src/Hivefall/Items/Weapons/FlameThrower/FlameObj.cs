/*
 * Burns enemies on contact without being used up, and counts down its own life until it returns to
 * the pool.
 */
namespace Hivefall.Items;

/// <summary>One puff of flame, which sets fire to every enemy that it meets.</summary>
public sealed class FlameObj : Component, IPhysicsStep, ITriggerEnter
{
    const float BurnSeconds = 0.5f;

    float lifeTime;

    public required Body rigidBody { get; init; }

    static FlameThrower weapon => FlameThrower.instance;

    public void InitFlameObj(Vector2 velocity, float lifeTime) =>
        (rigidBody.Velocity, this.lifeTime) = (velocity, lifeTime);

    public void OnPhysicsStep()
    {
        // The check precedes the countdown, so the puff is pooled one step after its life runs
        // out.
        if (lifeTime <= 0) weapon.PushFlameObj(this);
        lifeTime -= Clock.Delta;
    }

    public void OnTriggerEnter(Collider other) =>
        other.Enemy()?.Ignite(weapon.damage, BurnSeconds, weapon.id, weapon.itemType);
}
