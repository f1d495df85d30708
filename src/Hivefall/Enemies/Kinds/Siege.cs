namespace Hivefall.Enemies;

/// <summary>A chaser that answers any knock-back by shutting its shell and standing there like a wall.</summary>
public sealed class Siege : Chaser
{
    const float ShutSeconds = 2.5f;

    public required ParticleEmitter smoke { get; init; }
    public required float siegeMass { get; init; }

    public void SmokeEvent() => smoke.Play();

    protected override void KnockBacking(Vector2 vec, float duration)
    {
        ani.SetBool("SiegeMode", true);
        (rigidBody.Velocity, rigidBody.Mass) = (Vector2.Zero, siegeMass);
        rigidBody.AddForce(vec * KnockBackStrength);
        HoldFor(ShutSeconds);
    }

    protected override void EndKnockBack()
    {
        ani.SetBool("SiegeMode", false);
        if (ani.StateName() == "SiegeModeOff") EndKnockBackIn(0);
        else (rigidBody.Mass, knockBacking) = (mass, false);
    }
}
