/*
 * Builds the stun gun, the factory for its lightning, and one afterglow emitter mounted on the
 * gun. Each lightning is a single orb particle, tethered by a bolt. In each frame LeaveAfterglow
 * reads where the live orbs are and lays a fading bolt between each start and its orb, so earlier
 * hops stay visible for a while.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A crackling orb on a pale blue bolt, whose afterglow shows the whole chain.</summary>
static class StunGunTemplate
{
    const float HopSeconds = 0.1f;
    const float BoltSize = 1.3f;

    // An afterglow takes its length and direction from its velocity, stretched so much that it hardly moves.
    const float AfterglowStretch = 100;

    /// <summary>
    /// LeaveAfterglow relies on two of these settings: MaxParticles of 1, and LocalSpace, which
    /// makes the orb's position the vector from the bolt's start.
    /// </summary>
    static readonly ParticleSettings Head = new()
    {
        Frames = Sprites.Frames("Weapons/StunOrb", "crackle"),
        Tether = Sprites.Frames("Effects/Bolt", "crackle"),
        FramePlays = 4,
        Size = 0.8f,
        Duration = HopSeconds,
        SimulationSpeed = 3.5f,
        Lifetime = 1.5f,
        MaxParticles = 1,
        LocalSpace = true,
    };

    static readonly ParticleSettings Afterglow = Bursts.Flash("Bolt", Palette.Blue[2], BoltSize, 0.35f) with
    {
        Frames = Sprites.Frames("Effects/Bolt", "crackle"),
        FramePlays = 2,
        Colors = [Palette.Blue[3], Palette.Blue[2], Palette.Blue[1]],
        AlphaOverLife = new(0.6f, 0.4f, 0),
        FacesVelocity = true,
        Stretch = AfterglowStretch,
    };

    public static StunGun Build(WeaponSheet sheet)
    {
        var gun = new StunGun
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            bulletClone = Template.Of(Lightning),
        };
        var afterglow = Emitter(Afterglow);
        return sheet.Mount(gun, afterglow, new EachFrame(() => LeaveAfterglow(gun, afterglow)));
    }

    static StunGunBullet Lightning()
    {
        var head = Emitter(Head, order: 1);
        return Dormant("Lightning", new StunGunBullet { ps = head }, head);
    }

    static void LeaveAfterglow(StunGun gun, ParticleEmitter afterglow)
    {
        // A stopped clock would stack afterglows on the same spot.
        if (Clock.Delta == 0) return;

        for (var i = 0; i < gun.bulletStack.Live.Count; i++)
        {
            var lightning = gun.bulletStack.Live[i];
            // The pattern needs exactly one particle, so a lightning without an orb is skipped, as
            // is a reach under 0.65, half a bolt's size.
            if (lightning.ps.Particles is not [{ Position: var reach }] || reach.Length() < BoltSize / 2) continue;

            afterglow.Emit();
            // The new particle is expected last, and the ref makes the changes land in the list
            // and not in a copy.
            ref var bolt = ref afterglow.Particles[^1];
            bolt.Position = lightning.Position + reach / 2;
            // Stretch multiplies speed into length: a reach of 3.3 gives 2 / 100 = 0.02, which
            // stretches back to 2 on top of the bolt's 1.3. The floor of 0.1 keeps a direction
            // when the reach is shorter than the bolt.
            bolt.Velocity = reach.Normalized() * MathF.Max(0.1f, reach.Length() - BoltSize) / AfterglowStretch;
        }
    }
}
