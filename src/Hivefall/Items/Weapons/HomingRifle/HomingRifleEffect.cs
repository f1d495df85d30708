/*
 * Plays its particles at the strike point, then returns itself to the rifle's pool once they have
 * stopped.
 */
namespace Hivefall.Items;

/// <summary>The flash where a dart strikes.</summary>
public sealed class HomingRifleEffect : Component, IFrameStep
{
    public required ParticleEmitter ps { get; init; }

    public void InitEffect(Vector2 pos) => this.ActivateAt(pos).ps.Play();

    public void OnFrame()
    {
        if (ps.IsStopped) HomingRifle.instance.PushEffect(this);
    }
}
