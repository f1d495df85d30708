/*
 * Builds the shotgun, with its muzzle flash on a turning pivot, and the factory for its pellets.
 * The flash settings add smoke and wide sparks to the common muzzle burst. Each pellet carries its
 * own body, trigger, impact effect and ribbon.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A wide, pale yellow flash and a fan of hot pellets.</summary>
static class ShotGunTemplate
{
    static readonly Color Yellow = Palette.Yellow[3];

    // Faint, since a dozen may land on one enemy.
    static readonly ParticleSettings[] Impact =
        [Bursts.Flash("Glow", Palette.Yellow[2].WithAlpha(0.35f), 0.8f, 0.12f), Bursts.Sparks(Yellow, 3, 10)];

    static readonly ParticleSettings[] Muzzle =
    [
        Bursts.Smoke(4, 0.6f, 6) with { Spread = 40 },
        .. Bursts.Muzzle(Yellow, 1.4f),
        Bursts.Sparks(Yellow, 8, 18) with { Spread = 55 },
    ];

    public static ShotGun Build(WeaponSheet sheet)
    {
        // The flash sits 0.55 from the Aim pivot, so turning shotEffectRot both swings it round
        // the gun and points it, while the weapon itself stays unturned.
        var flash = Effect(Muzzle, x: 0.55f);
        var gun = new ShotGun
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            shotGunBullet = Template.Of(Pellet),
            shotEffect = flash,
            shotEffectRot = new SceneObject("Aim", flash),
        };
        // Mounting the pivot is enough, since the flash is its child.
        return sheet.Mount(gun, gun.shotEffectRot);
    }

    static ShotGunBullet Pellet() => new ShotGunBullet
    {
        rigidBody = new Body(),
        col = Trigger(0.14f),
        sprite = Picture("Pellet"),
        hitEffect = Effect(Impact),
    }.WithRibbon(Yellow, width: 0.24f, seconds: 0.12f);
}
