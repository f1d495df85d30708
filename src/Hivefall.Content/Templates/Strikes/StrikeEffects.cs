/*
 * Composes the particle effects of the rocket and the bombs from the Bursts recipes and two shared
 * ones, Fireball and Smoke. Each method varies these through with-expressions, which copy, so one
 * effect's settings do not leak into another. Rig.Effect stacks the parts in the order given, the
 * last in front, and returns the first emitter, which stands for the whole effect.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Bursts;

namespace Hivefall.Content.Templates.Strikes;

/// <summary>The fire and smoke of the closing strikes.</summary>
static class StrikeEffects
{
    const float WaveSeconds = 1.8f;

    static readonly Color Fire = Palette.Ember[2];

    /// <summary>
    /// Size and Lifetime are left out here, so each effect that uses this recipe sets both.
    /// </summary>
    static readonly ParticleSettings Fireball = new()
    {
        Frames = Sprites.Frames("Effects/Explosion", "burst"),
        Burst = 1,
    };

    /// <summary>
    /// Matter turns additive blending off, which lets the smoke darken what lies behind it.
    /// </summary>
    static readonly ParticleSettings Smoke = Matter("Smoke") with
    {
        Rotation = (0, 360),
        Spin = (-30, 30),
        SizeOverLife = Swell,
        Colors = [Palette.Ember[1].WithAlpha(0.8f), Palette.Grey[0].WithAlpha(0.7f), Palette.Ink[2].WithAlpha(0.6f)],
    };

    public static ParticleEmitter Exhaust()
    {
        // A burst of 0 with a rate and a loop makes a steady stream instead of one puff. The
        // sparks below do the same, with a count of 0.
        var plume = Smoke with { Burst = 0, Loops = true, PlaysOnEnable = true, Direction = 90, Spread = 30 };
        var sparks = Embers(0, 16, 0.5f, Fire) with { Loops = true, PlaysOnEnable = true };
        return Rig.Effect(
            DrawLayers.Strikes,
            plume with
            {
                Rate = 45,
                Speed = (4, 8),
                Drag = 1.5f,
                Size = (1.3f, 2.3f),
                Lifetime = (0.8f, 1.2f),
                Colors = [Palette.Ember[3], Palette.Grey[2], Palette.Grey[1], Palette.Grey[0]],
            },
            sparks with { Rate = 70, Direction = 90, Spread = 50 });
    }

    public static ParticleEmitter Impact()
    {
        // The white ring and the yellow glow come last so that they flash over the smoke and fire.
        // Ring doubles its radius into a size: 23 gives 46, grown from a tenth of that.
        var impact = Rig.Effect(
            DrawLayers.Strikes,
            Glow(34, 1.8f, Palette.Ember[1].WithAlpha(0.8f)),
            Smoke with { Burst = 30, Radius = 1, Speed = (9, 13), Drag = 1.5f, Size = (3, 5), Lifetime = (1.8f, 2.8f) },
            Fireball with { Burst = 8, Rate = 16, Duration = 1, Radius = (1.5f, 6), Size = (3, 5), Lifetime = 0.7f },
            Fireball with { Size = 11, Lifetime = 1.2f },
            Embers(120, 34, 1.5f, Fire) with { Size = (0.4f, 0.9f), Drag = 1.6f },
            Ring(Color.White, radius: 23, seconds: 0.7f),
            Glow(70, 0.4f, Palette.Yellow[3]) with { AlphaOverLife = new Curve(1, 0.35f, 0.1f, 0) });

        // Black adds no light, so the scorch would not show with Glow's additive blending; Matter
        // draws the same picture without it. Its lifetime of 60 far outlasts the other parts.
        var scorch = Matter("Glow") with { Size = 14, Lifetime = 60, Colors = [Color.Black.WithAlpha(0.85f)] };
        // Rig.Effect gives its parts a single layer, so the scorch is added afterwards to lie on
        // the ground, beneath creatures. It shares the owner of the returned emitter.
        impact.Owner.Add(new ParticleEmitter(scorch) { Layer = DrawLayers.Marks });
        return impact;
    }

    /// <summary>The ring whose edge kills. The rules read its size from its curve.</summary>
    public static ParticleEmitter BlastWave() => Rig.Effect(
        DrawLayers.Strikes,
        Ring(Palette.Ember[3], NuclearBomb.EffectSize / 2, WaveSeconds) with
        {
            LocalSpace = true,
            SizeOverLife = new Curve(0, 1) { Easing = Ease.OutQuad },
        });

    // It counts as playing for as long as the line of bombs runs, or it would be set off again.
    public static ParticleEmitter Bomb() => Rig.Effect(
        DrawLayers.Strikes,
        Glow(9, 0.4f, Palette.Ember[1].WithAlpha(0.7f)),
        Smoke with { Duration = 1.2f, Burst = 5, Speed = (2, 4), Drag = 2, Size = (1.8f, 2.8f), Lifetime = (0.7f, 1) },
        Fireball with { Rate = 10, Duration = 0.25f, Radius = (1.2f, 2.2f), Size = (2, 3), Lifetime = 0.5f },
        Fireball with { Size = 5, Lifetime = 0.6f },
        Embers(14, 16, 0.6f, Fire));
}
