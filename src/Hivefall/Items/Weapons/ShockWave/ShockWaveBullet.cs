namespace Hivefall.Items;

/// <summary>A ring that throws back each enemy it reaches. Its reach grows by the size curve of its picture.</summary>
public sealed class ShockWaveBullet : PiercingProjectile
{
    /// <summary>The final radius that the ring is drawn for.</summary>
    public const float DrawnRadius = 1.5f;

    const float FadeSeconds = 0.5f;

    float range;

    /// <summary>Its size curve must end at 1, or the ring never does.</summary>
    public required ParticleEmitter ps { get; init; }

    public float currentRange { get; private set; }

    protected override Weapon weapon => ShockWave.instance;

    public void InitBullet(float damage, float range)
    {
        Launch(damage);
        (this.range, currentRange) = (range, 0);
        ps.Owner.LocalScale = new Vector2(range / DrawnRadius);
        ps.Play();
    }

    public void ExpandShockWaveRange() => StrikeWithin(currentRange);

    protected override void hitBullet(EnemyCharacter enemy) => weapon.Repel(enemy, damage);

    protected override void Fly()
    {
        if (currentRange >= range) WaitTrail(FadeSeconds);
        time += Clock.Delta;
        currentRange = range * ps.Settings.SizeOverLife.At(time / ps.Settings.Lifetime.Max);
        ExpandShockWaveRange();
    }

    protected override void removeBullet() => ShockWave.instance.PushBullet(this);
}
