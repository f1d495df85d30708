/*
 * Builds the flamethrower in two layers that have to agree: a visible particle effect on the
 * weapon, and puffs without a picture that carry the trigger collider. The effect takes its speed,
 * lifetime and spread from FlameThrower's own values, so tuning those moves the picture too. Build
 * mounts the effect and the held gun, and hands Puff over as a factory.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A held torch. Its flames fly as fast, as far and as wide as the unseen puffs that do the burning.</summary>
static class FlameThrowerTemplate
{
    const float Nozzle = 0.62f;
    const float PuffRadius = 0.4f;

    /// <summary>
    /// Speeds run from 90 to 100 percent of flameSpeed, so at speed 10 and lifetime 0.5 the glow
    /// ends 4.5 to 5 units out.
    /// </summary>
    static readonly ParticleSettings Jet = Bursts.Flash("Glow", Color.White, 0, 0) with
    {
        Burst = 0,
        Rate = 70,
        Loops = true,
        Spread = 2 * FlameThrower.ScatterDegrees,
        Speed = (0.9f * FlameThrower.flameSpeed, FlameThrower.flameSpeed),
        Lifetime = FlameThrower.flameLifeTime,
        Size = (1.8f, 2.2f),
        SizeOverLife = new(0.2f, 0.7f, 1, 1.1f),
        AlphaOverLife = new(0.5f, 0.4f, 0.3f, 0),
        Colors = [Palette.Ember[3], Palette.Ember[2], Palette.Ember[1], Palette.Red[1]],
    };

    /// <summary>
    /// The first three layers derive from Jet and follow its changes, except where they override
    /// them. The short lifetime of the third keeps its white core near the nozzle.
    /// </summary>
    static readonly ParticleSettings[] Flame =
    [
        Jet,
        Jet with
        {
            Frames = [Sprites.Get("Effects/Flame")],
            Rate = 130,
            Spread = 3 * FlameThrower.ScatterDegrees,
            Size = (0.7f, 1.1f),
            Rotation = (-120, -60),
            Additive = false,
            AlphaOverLife = new(1, 0.9f, 0.8f, 0.6f, 0),
            Colors = [Palette.Yellow[3], Palette.Yellow[2], Palette.Ember[2], Palette.Ember[1], Palette.Red[1]],
        },
        Jet with { Size = (0.7f, 0.9f), Lifetime = 0.25f, Colors = [Color.White, Palette.Yellow[3]] },
        Bursts.Sparks(Palette.Ember[3], 0, 16) with { Rate = 30, Loops = true, Spread = 30, Drag = 2 },
    ];

    public static FlameThrower Build(WeaponSheet sheet)
    {
        var torch = new FlameThrower
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            flameSound = sheet.Sound,
            flameObj = Template.Of(Puff),
            flameEffect = Effect(Flame, x: Nozzle),
        };
        return sheet.Mount(torch, torch.flameEffect, HeldGun("FlameThrower"), new EachFrame(() =>
        {
            // The layers loop, so their settings never end them; this check stops them in each
            // frame that finds the game over.
            if (UIManager.instance.IsGameOver) torch.flameEffect.Stop();
        }));
    }

    static FlameObj Puff()
    {
        var body = new Body();
        return Dormant("Puff", new FlameObj { rigidBody = body }, body, Trigger(PuffRadius));
    }
}
