/*
 * Builds the homing rifle, whose darts are particles and not scene objects: each launcher holds
 * one emitter of up to 16. The rifle also carries a single wake emitter, which LeaveWake moves
 * from dart to dart in each frame. Launchers and impact flashes are handed over as factories.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Violet darts that swerve onto their enemy and leave a glittering wake.</summary>
static class HomingRifleTemplate
{
    static readonly Color Violet = Palette.Violet[2];
    static readonly ParticleSettings[] Impact =
        [Bursts.Ring(Violet, 0.5f, 0.2f), .. Bursts.Impact(Violet)];

    /// <summary>
    /// At speed 11 for 2.5 seconds, a dart that keeps its speed covers 27.5 units.
    /// </summary>
    static readonly ParticleSettings Darts = new()
    {
        Frames = [Sprites.Get("Weapons/HomingDart")],
        Size = 0.7f,
        Speed = 11,
        Lifetime = 2.5f,
        MaxParticles = 16,
        FacesVelocity = true,
        LocalSpace = true,
        BelongsToRules = true,
    };

    /// <summary>
    /// A glow lives 0.4 seconds, or 24 frames at 60 a second, so at one glow per dart and frame the
    /// limit of 600 serves 25 darts.
    /// </summary>
    static readonly ParticleSettings Wake = Bursts.Flash("Glow", Violet, 0.55f, 0.4f) with
    {
        Speed = (0, 0.4f),
        SizeOverLife = Bursts.Shrinking,
        Colors = [Violet.WithAlpha(0.6f), Palette.Violet[1], Palette.Violet[1]],
        MaxParticles = 600,
    };

    public static HomingRifle Build(WeaponSheet sheet)
    {
        var rifle = new HomingRifle
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            homingRifleBullet = Template.Of(Launcher),
            shotEffect = Template.Of(Flash),
        };
        var wake = Emitter(Wake).At(0, 0);
        return sheet.Mount(rifle, wake, new EachFrame(() => LeaveWake(rifle, wake)));
    }

    static HomingRifleBullet Launcher()
    {
        var darts = Emitter(Darts, order: 1);
        return Dormant("Darts", new HomingRifleBullet { ps = darts }, darts);
    }

    static HomingRifleEffect Flash()
    {
        var impact = Effect(Impact);
        return Dormant("DartFlash", new HomingRifleEffect { ps = impact }, impact);
    }

    static void LeaveWake(HomingRifle rifle, ParticleEmitter wake)
    {
        // With the clock stopped the darts stand still, and glows would pile up on one spot.
        if (Clock.Delta == 0) return;

        for (var i = 0; i < rifle.homingRifleBulletQueue.Live.Count; i++)
        {
            foreach (var dart in rifle.homingRifleBulletQueue.Live[i].ps.Particles)
            {
                // The emitter must move before it emits. The dart's position is local to its
                // launcher and is used unconverted, so the launcher and the wake's parent need
                // matching spaces.
                wake.Owner.LocalPosition = dart.Position;
                wake.Emit();
            }
        }
    }
}
