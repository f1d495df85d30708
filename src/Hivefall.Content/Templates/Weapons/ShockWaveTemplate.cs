/*
 * Builds the shock wave weapon and the factory for its ring. A ring is one front emitter with the
 * echo and the shards as its children, and ShockWaveBullet is given the front alone. Sizes and
 * speeds are multiples of ShockWaveBullet.DrawnRadius, so the whole effect scales with it.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A teal ring with an echo behind it, which throws up shards and dust as it goes.</summary>
static class ShockWaveTemplate
{
    const float Radius = ShockWaveBullet.DrawnRadius;
    const float Seconds = 0.45f;

    static readonly Color Teal = Palette.Teal[2];

    /// <summary>
    /// The flash takes a diameter, hence twice the radius. With OutQuad the ring has three quarters
    /// of its size after half its time.
    /// </summary>
    static readonly ParticleSettings Front = Bursts.Flash("Ring", Teal, 2 * Radius, Seconds) with
    {
        LocalSpace = true,
        SizeOverLife = new(0, 1) { Easing = Ease.OutQuad },
        AlphaOverLife = new(1, 1, 1, 0.8f, 0.1f),
        Colors = [Palette.Teal[3], Teal, Teal],
    };

    static readonly ParticleSettings Echo = Front with
    {
        SizeOverLife = new(0, 0.8f),
        AlphaOverLife = new(0.6f, 0.5f, 0),
    };

    /// <summary>
    /// Without drag, shards fly between 0.75 and 1.89 radii, so the fastest outrun the ring.
    /// </summary>
    static readonly ParticleSettings Shards = Bursts.Sparks(Teal, 26, 0) with
    {
        Size = (0.14f, 0.26f),
        Radius = 0.1f * Radius,
        Speed = (2.5f * Radius, 4.2f * Radius),
        Lifetime = (0.3f, Seconds),
    };

    public static ShockWave Build(WeaponSheet sheet) => sheet.Mount(new ShockWave
    {
        identity = sheet.Identity,
        itemData = sheet.Levels,
        randomBaseStatusData = sheet.BaseStatuses,
        shotSound = sheet.Sound,
        shockWaveBullet = Template.Of(Ring),
    });

    static ShockWaveBullet Ring()
    {
        var front = Emitter(Front).At(0, 0, GroundEmitter(Echo), Emitter(Shards));
        return Dormant("Ring", new ShockWaveBullet { ps = front }, front);
    }
}
