namespace Hivefall.Items;

/// <summary>Spirals outward from where it was released, freezing each enemy that it passes over, and fades.</summary>
public sealed class FreezingObj : PiercingProjectile
{
    /// <summary>The radius that the cloud is drawn for.</summary>
    public const float DrawnRadius = 1;

    const float FadeFromRadians = 5;
    const float FadeSeconds = 2;
    const float DormantSeconds = 2;
    const int MostColliders = 200;

    Vector2 startPos;
    float duration;
    float range;
    float speed;
    float fadeTime;

    public required SpriteRenderer sr { get; init; }
    public required ParticleEmitter ps { get; init; }

    /// <summary>The side on which the spiral begins: 1 or -1.</summary>
    public int right { get; set => field = value >= 0 ? 1 : -1; } = 1;

    protected override Weapon weapon => FreezingLauncher.instance;

    public void InitObj(float damage, float duration, float range, float speed, Vector2 startPos)
    {
        Launch(damage);
        (this.duration, this.range, this.speed, this.startPos, fadeTime) = (duration, range, speed, startPos, 0);
        Owner.LocalScale = new Vector2(range / DrawnRadius);
        sr.Color = sr.Color.WithAlpha(1);
        ps.Play();
    }

    public void FreezeEnemiesInRange()
    {
        if (Clock.FrameCount % 2 == 0) StrikeWithin(range, MostColliders);
    }

    public void Freeze(EnemyCharacter enemy) => enemy.Freeze(damage, duration, weapon.id, weapon.itemType);

    protected override void hitBullet(EnemyCharacter enemy) => Freeze(enemy);

    protected override void Fly()
    {
        if (time >= FadeFromRadians) WaitTrail();
        Position = startPos + right * time * new Vector2(MathF.Cos(time), MathF.Sin(time));
        time += Clock.Delta * speed;
        if (isActive) FreezeEnemiesInRange();
    }

    protected override void removeBullet() => FreezingLauncher.instance.PushFreezingObj(this);

    /// <summary>One frame of the fade, which starts fully opaque. Then the cloud lies dormant before it is pooled.</summary>
    void WaitTrail()
    {
        sr.Color = sr.Color.WithAlpha(1 - fadeTime / FadeSeconds);
        fadeTime += Clock.Delta;
        if (fadeTime < FadeSeconds) return;

        sr.Color = sr.Color.WithAlpha(0);
        ps.Stop();
        WaitTrail(DormantSeconds);
    }
}
