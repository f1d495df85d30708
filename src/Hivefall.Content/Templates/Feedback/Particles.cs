using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content.Templates;

/// <summary>The stock from which the player's and the strikes' particle effects are made.</summary>
static class Particles
{
    public static readonly Curve Swell = new(0.3f, 1) { Easing = Ease.OutCubic };

    /// <summary>One burst of a drawing from Art/Effects, which is matter and not light.</summary>
    public static ParticleSettings Burst(string effect, int count = 1) =>
        Bursts.Flash(effect, Color.White, size: 1, seconds: 1) with { Burst = count, Additive = false };

    public static ParticleSettings Glow(float size, float seconds, Color color) =>
        Bursts.Flash("Glow", color, size, seconds);

    /// <summary>Sparks that fly further and live longer than a bullet's.</summary>
    public static ParticleSettings Embers(int count, float speed, float seconds, Color color) =>
        Bursts.Sparks(color, count, speed) with { Lifetime = (0.6f * seconds, seconds), Drag = 2.5f, Stretch = 0.03f };

    /// <summary>An object whose emitters play as one, each in front of the one before. It gives the first.</summary>
    public static ParticleEmitter Effect(string name, DrawLayer layer, params ParticleSettings[] parts)
    {
        var effect = new SceneObject(name);
        foreach (var (order, part) in parts.Index())
            effect.Add(new ParticleEmitter(part) { Layer = layer, Order = (sbyte)order });
        return effect.Get<ParticleEmitter>()!;
    }
}
