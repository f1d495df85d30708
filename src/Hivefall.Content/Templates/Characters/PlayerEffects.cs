/*
 * Describes the player's particles as settings and builds emitters from them. Steps is only
 * settings, which the character's template puts into an emitter of its own; the methods build new
 * emitters at each call, so that no two callers share one. Blood and Punch combine soft matter
 * with embers.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Bursts;

namespace Hivefall.Content.Templates.Characters;

/// <summary>The particles around the player: steps, wounds, healing and the gorilla's punch.</summary>
static class PlayerEffects
{
    /// <summary>
    /// Gravity points upwards here, so the puff drifts up while it grows from half to full size.
    /// </summary>
    public static readonly ParticleSettings Steps = Matter("Dust") with
    {
        Size = (0.35f, 0.5f),
        Lifetime = 0.45f,
        Gravity = new Vector2(0, 1),
        SizeOverLife = new Curve(0.5f, 1),
        Colors = [Palette.Steel[3].WithAlpha(0.3f)],
    };

    /// <summary>
    /// Three sprays of blood, aimed straight up and 50 degrees to either side of that. The
    /// EffectChoice on their parent marks them as alternatives.
    /// </summary>
    public static EffectChoice Bloods() =>
        new SceneObject("Bloods", Blood(40), Blood(90), Blood(140)).Add(new EffectChoice());

    // Regeneration plays it every second, so it is slight.
    public static ParticleEmitter Heal() => Rig.Effect(DrawLayers.Effects, Matter("Plus", 3) with
    {
        Box = new Vector2(0.9f, 0.8f),
        Direction = 90,
        Spread = 0,
        Speed = (0.6f, 1.1f),
        Size = (0.16f, 0.26f),
        Lifetime = (0.5f, 0.8f),
        AlphaOverLife = new Curve(0, 1, 0.8f, 0),
        Colors = [Palette.Green[3], Palette.Green[2]],
    });

    public static ParticleEmitter Punch(Vector2 feet)
    {
        // Dust and embers start at the feet, while the glow below gets no offset.
        var ground = Rig.Effect(
            DrawLayers.Shadows, feet,
            Matter("Dust", 10) with
            {
                Speed = (2.5f, 4),
                Drag = 5,
                Size = (0.5f, 0.9f),
                Lifetime = 0.5f,
                SizeOverLife = Swell,
                Colors = [Palette.Steel[3].WithAlpha(0.5f)],
            },
            Embers(10, 8, 0.3f, Palette.Teal[2]));

        var punch = Rig.Effect(DrawLayers.Shadows, Glow(2.6f, 0.2f, Palette.Teal[2]));
        // The ground effect joins the glow's object, so the caller gets one emitter whose object
        // carries the whole punch.
        punch.Owner.With(ground).Name = "Punch";
        return punch;
    }

    static ParticleEmitter Blood(float direction) => Rig.Effect(
        DrawLayers.Effects,
        Matter("Dot", 9) with
        {
            Direction = direction,
            Spread = 110,
            Speed = (2, 5),
            Gravity = new Vector2(0, -12),
            Size = (0.08f, 0.18f),
            Lifetime = (0.3f, 0.5f),
            Colors = [Palette.Red[2], Palette.Red[1]],
        },
        Embers(5, 7, 0.2f, Palette.Red[3]));
}
