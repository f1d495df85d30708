using Hivefall.Content.Art;

namespace Hivefall.Content.Templates;

/// <summary>The stock from which the player's and the strikes' particle effects are made.</summary>
static class Particles
{
    public static readonly Curve Swell = new(0.1f, 1) { Easing = Ease.OutCubic };
    public static readonly Curve FadeOut = new(1, 0.8f, 0);

    /// <summary>One burst of a drawing from Art/Effects, which fades away.</summary>
    public static ParticleSettings Burst(string sprite, int count = 1) =>
        new() { Frames = [Sprites.Get("Effects/" + sprite)], Burst = count, AlphaOverLife = FadeOut };

    public static ParticleSettings Ring(float size, float seconds, Color color) => Burst("Ring") with
    {
        Size = size,
        Lifetime = seconds,
        SizeOverLife = Swell,
        Colors = [color],
        Additive = true,
    };

    public static ParticleSettings Flash(float size, float seconds, Color color) =>
        Burst("Glow") with { Size = size, Lifetime = seconds, Colors = [color], Additive = true };

    public static ParticleSettings Sparks(int count, float speed, float seconds, params Color[] colors) =>
        Burst("Spark", count) with
        {
            Speed = (speed * 0.4f, speed),
            Lifetime = (seconds * 0.6f, seconds),
            Size = (0.2f, 0.45f),
            Drag = 2.5f,
            FacesVelocity = true,
            Stretch = 0.03f,
            Colors = colors,
            Additive = true,
        };

    /// <summary>An object whose emitters play as one, each in front of the one before. It gives the first.</summary>
    public static ParticleEmitter Effect(string name, DrawLayer layer, params ParticleSettings[] parts)
    {
        var effect = new SceneObject(name);
        foreach (var (order, part) in parts.Index()) effect.Add(new ParticleEmitter(part) { Layer = layer, Order = (sbyte)order });
        return effect.Get<ParticleEmitter>()!;
    }
}
