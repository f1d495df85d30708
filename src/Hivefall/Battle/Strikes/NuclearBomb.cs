namespace Hivefall.Battle;

/// <summary>The rocket's blast. It grows with its effect and kills every enemy that it touches.</summary>
public sealed class NuclearBomb : Component, IFrameStep, ITriggerEnter
{
    /// <summary>Dealt on top of a victim's hit points.</summary>
    public const float Overkill = 1000;

    /// <summary>How wide the effect grows at scale 1.</summary>
    public const float EffectSize = 3;

    const float FirstRadius = 0.01f;

    float range;
    float time;

    public required CircleCollider col { get; init; }
    public required ParticleEmitter ps { get; init; }

    public void InitBullet(float range)
    {
        (this.range, time) = (range, 0);
        col.Radius = FirstRadius;
        col.Enabled = true;
        ps.Owner.LocalScale = new Vector2(2 * range / EffectSize);
        ps.Play();
    }

    public void OnFrame()
    {
        time += Clock.Delta;
        col.Radius = ps.Settings.SizeOverLife.At(time / ps.Settings.Lifetime.Max) * range;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == EnemyCharacter.Tag) hitBullet(other);
    }

    static void hitBullet(Collider other)
    {
        if (other.Owner.Get<EnemyCharacter>() is { } enemy) enemy.CustomDamage(enemy.currentHp + Overkill);
    }
}
