namespace Hivefall.Battle;

/// <summary>Reuses particle effects of one kind that each play once where they are put.</summary>
public sealed class EffectPool(ITemplate<ParticleEmitter> template)
{
    readonly Pool<ParticleEmitter> pool = new(() => template.Clone());

    public IReadOnlyList<ParticleEmitter> Live => pool.Live;

    /// <summary>Takes an effect that is active but not yet playing.</summary>
    public ParticleEmitter Pull() => pool.PullActive();

    public void Push(ParticleEmitter effect) => pool.Push(effect);

    public void PlayAt(Vector2 position)
    {
        var effect = Pull();
        effect.Position = position;
        effect.Play();
    }

    public void PushStopped()
    {
        for (var i = Live.Count - 1; i >= 0; i--)
            if (Live[i].IsStopped) Push(Live[i]);
    }
}
