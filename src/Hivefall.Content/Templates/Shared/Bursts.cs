using Hivefall.Content.Art;

namespace Hivefall.Content.Templates;

/// <summary>The stock of particle recipes. Each user gives them its own colour and size.</summary>
static class Bursts
{
    public static readonly Curve Fading = new(1, 0.8f, 0);
    public static readonly Curve Shrinking = new(1, 0.7f, 0);
    public static readonly Curve Swell = new(0.3f, 1) { Easing = Ease.OutCubic };

    /// <summary>One light that stays where it is born and fades.</summary>
    public static ParticleSettings Flash(string effect, Color color, float size, float seconds) => new()
    {
        Frames = [Sprites.Get("Effects/" + effect)],
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        Colors = [color],
        AlphaOverLife = Fading,
        Additive = true,
    };

    /// <summary>One burst of a drawing from Art/Effects, which is matter and not light.</summary>
    public static ParticleSettings Matter(string effect, int count = 1) =>
        Flash(effect, Color.White, size: 1, seconds: 1) with { Burst = count, Additive = false };

    public static ParticleSettings Glow(float size, float seconds, Color color) =>
        Flash("Glow", color, size, seconds);

    public static ParticleSettings Sparks(Color color, int count, float speed) => Flash("Spark", color, 0, 0) with
    {
        Burst = count,
        Size = (0.25f, 0.45f),
        Lifetime = (0.1f, 0.2f),
        Speed = (speed / 2, speed),
        Drag = 5,
        FacesVelocity = true,
        Colors = [Color.White, color, color],
    };

    /// <summary>Sparks that fly further and live longer than a bullet's.</summary>
    public static ParticleSettings Embers(int count, float speed, float seconds, Color color) =>
        Sparks(color, count, speed) with { Lifetime = (0.6f * seconds, seconds), Drag = 2.5f, Stretch = 0.03f };

    /// <summary>A ring that grows to a radius.</summary>
    public static ParticleSettings Ring(Color color, float radius, float seconds) =>
        Flash("Ring", color, 2 * radius, seconds) with { SizeOverLife = new(0.1f, 1) { Easing = Ease.OutCubic } };

    public static ParticleSettings Smoke(int count, float size, float speed) => new()
    {
        Frames = [Sprites.Get("Effects/Smoke")],
        Burst = count,
        Size = (0.7f * size, size),
        Lifetime = (0.35f, 0.6f),
        Speed = (speed / 2, speed),
        Drag = 4,
        Rotation = (0, 360),
        Colors = [Palette.Paper[0], Palette.Steel[2]],
        SizeOverLife = new(0.5f, 1, 1.2f),
        AlphaOverLife = new(0.5f, 0.25f, 0),
    };

    /// <summary>Where a bullet lands. It is over before the bullet goes back to its pool.</summary>
    public static ParticleSettings[] Impact(Color color) =>
        [Flash("Glow", color, 1.1f, 0.14f), Flash("Star", Color.White, 0.55f, 0.09f), Sparks(color, 5, 9)];

    /// <summary>Fires along the emitter's x axis, and moves with the gun.</summary>
    public static ParticleSettings[] Muzzle(Color color, float size) =>
    [
        Flash("Glow", color.WithAlpha(0.6f), 1.3f * size, 0.1f) with { LocalSpace = true },
        Flash("MuzzleFlash", color, size, 0.08f) with { LocalSpace = true, Colors = [Color.White, color] },
    ];

    /// <summary>A fireball, whose ring marks the edge of what it hurts.</summary>
    public static ParticleSettings[] Blast(Color rim, float radius) =>
    [
        Flash("Glow", Palette.Ember[2].WithAlpha(0.6f), 2.8f * radius, 0.25f),
        new()
        {
            Frames = Sprites.Frames("Effects/Explosion", "burst"),
            Burst = 1,
            Size = 2 * radius,
            Lifetime = 0.4f,
            Rotation = (-25, 25),
            AlphaOverLife = new(0.9f, 0.75f, 0.45f, 0.15f, 0),
        },
        Flash("Ring", rim, 2 * radius, 0.22f),
        Sparks(rim, 12, 6 * radius) with { Size = (0.2f * radius, 0.35f * radius), Lifetime = (0.2f, 0.4f) },
    ];
}
