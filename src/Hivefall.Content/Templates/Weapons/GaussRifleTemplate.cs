/*
 * Builds the Gauss rifle, with a fixed muzzle flash on either side, and the factory for slugs that
 * carry their own body, trigger, impact effect and ribbon.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Cyan slugs with long, thin tracers.</summary>
static class GaussRifleTemplate
{
    static readonly Color Cyan = Palette.Cyan[2];
    static readonly ParticleSettings[] Muzzle = Bursts.Muzzle(Cyan, 0.75f);
    static readonly ParticleSettings[] Impact = Bursts.Impact(Cyan);

    public static GaussRifle Build(WeaponSheet sheet)
    {
        var rifle = new GaussRifle
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            bulletClone = Template.Of(Slug),
            muzzleFlashL = Effect(Muzzle, x: -0.5f),
            muzzleFlashR = Effect(Muzzle, x: 0.5f),
        };
        // Both flashes use the same settings and would point the same way, so the left one is
        // turned half a circle to face outwards. This has to follow the initializer, because it
        // needs the finished emitter's owner.
        rifle.muzzleFlashL.Owner.LocalRotation = 180;
        return sheet.Mount(rifle, rifle.muzzleFlashL, rifle.muzzleFlashR);
    }

    static GaussBullet Slug() => new GaussBullet
    {
        rigidBody = new Body(),
        col = Trigger(0.22f),
        sprite = Picture("GaussBullet"),
        hitEffect = Effect(Impact),
    }.WithRibbon(Cyan, width: 0.34f, seconds: 0.14f);
}
