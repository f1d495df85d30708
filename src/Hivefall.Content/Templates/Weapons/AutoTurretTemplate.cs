/*
 * Assembles the auto turret weapon and the objects that it sends out. Build fills the weapon from
 * the sheet and gives it three factories, for the turret, its explosion and its tracer. The
 * turret's factory is a lambda because it has to carry the sheet's sound along. Particle settings
 * and the Hover graph are static and shared, while every turret gets its own emitters and
 * animator.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Steel turrets that come down on a jet of smoke, hover, and fire blue tracers.</summary>
static class AutoTurretTemplate
{
    static readonly Color Blue = Palette.Blue[2];
    static readonly ParticleSettings[] Muzzle = Bursts.Muzzle(Palette.Blue[3], 0.6f);
    static readonly ParticleSettings[] Impact = Bursts.Impact(Blue);
    static readonly ParticleSettings[] Blast = Bursts.Blast(Blue, 0.7f);
    /// <summary>
    /// Rate and Loops turn the puff into a steady jet, unlike the landing smoke below.
    /// </summary>
    static readonly ParticleSettings[] Exhaust = [Bursts.Smoke(0, 0.7f, 0.6f) with { Rate = 60, Loops = true }];
    static readonly ParticleSettings[] Landing = [Bursts.Smoke(9, 0.6f, 4), Bursts.Ring(Blue, 1, 0.35f)];

    /// <summary>
    /// Falling leads to Floating once the condition of that name is on; Floating declares no way
    /// back.
    /// </summary>
    static readonly AnimationGraph Hover = new(
    [
        Motion.Still("Falling", Sprites.Get("Weapons/TurretBase")).To("Floating", When.On("Floating")),
        Motion.Loop("Floating", 0.6f, Sprites.Frames("Weapons/TurretBase", "float")),
    ]);

    public static AutoTurret Build(WeaponSheet sheet) => sheet.Mount(new AutoTurret
    {
        identity = sheet.Identity,
        itemData = sheet.Levels,
        randomBaseStatusData = sheet.BaseStatuses,
        autoTurretObj = Template.Of(() => Turret(sheet.Sound)),
        autoTurretExpl = Template.Of(() => Effect(Blast)),
        bulletObj = Template.Of(Tracer),
    });

    static AutoTurretObj Turret(SoundClip shotSound)
    {
        // The flash has two users: as a child of the head it turns with the gun, and as shotEffect
        // it is within the turret's reach.
        var flash = Effect(Muzzle, x: 0.45f);
        var turret = new AutoTurretObj
        {
            ani = new Animator(Hover),
            sprite = Picture("TurretBase", order: 2),
            turretHead = new SceneObject("Head", Picture("TurretGun", order: 3), flash),
            audioSource = new AudioSource(),
            shotSound = shotSound,
            engineSound = Sounds.Get("TurretEngine"),
            landingSound = Sounds.Get("TurretLanding"),
            shotEffect = flash,
            trailSmoke = Effect(Exhaust),
            landingSmoke = Effect(Landing, y: -0.3f),
        };
        // The flash is not listed, since the head brings it along. The smoke and the glow are the
        // head's siblings, so they do not turn with it.
        return Dormant(
            "Turret", turret, turret.sprite, turret.ani, turret.turretHead, turret.audioSource, turret.trailSmoke,
            turret.landingSmoke, Glow(Blue.WithAlpha(0.45f), 1.1f).At(0, -0.45f));
    }

    static AutoTurretBullet Tracer() => new AutoTurretBullet
    {
        rigidBody = new Body(),
        col = Trigger(0.14f),
        sprite = Picture("TurretBullet"),
        hitEffect = Effect(Impact),
    }.WithRibbon(Blue, width: 0.3f, seconds: 0.09f);
}
