/*
 * Builds the sniper rifle, its crosshair and the factory for its rounds. The held gun and the
 * muzzle effect share one pivot, which FollowAim turns towards the aim in each frame. Sight
 * assembles the crosshair from a range circle and a lock with four arms. The width of a round's
 * wake comes from SniperRifleBullet.HitRadius, so the picture keeps to the hit area.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A held rifle, a cyan crosshair, and a white tracer whose wake is as wide as what it hits.</summary>
static class SniperRifleTemplate
{
    const float Muzzle = 0.9f;
    const float SightRadius = 1.1f;

    // The range circle's drawing is a little wider than the circle in it.
    const float SightCanvas = 2 * SightRadius * 90 / 83;

    static readonly Color Cyan = Palette.Cyan[2];

    static readonly ParticleSettings[] Report =
        [Bursts.Smoke(5, 0.6f, 3), Bursts.Ring(Cyan, 0.7f, 0.2f), .. Bursts.Muzzle(Palette.Cyan[3], 1.8f)];

    /// <summary>
    /// A Burst of 0 with a Rate repeats the ring along the flight, where it would otherwise appear
    /// once.
    /// </summary>
    static readonly ParticleSettings[] Dust =
    [
        Bursts.Ring(Cyan.WithAlpha(0.5f), SniperRifleBullet.HitRadius, 0.3f)
            with { Burst = 0, Rate = 30, Loops = true },
        Bursts.Sparks(Cyan, 0, 5) with { Rate = 200, Loops = true, Lifetime = (0.15f, 0.35f) },
    ];

    public static SniperRifle Build(WeaponSheet sheet)
    {
        var report = Effect(Report, x: Muzzle);
        var rifle = new SniperRifle
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            sniperRifleBullet = Template.Of(Round),
            crossHair = Sight(),
            shotEffect = report,
            shotEffectRot = new SceneObject("Aim", report, HeldGun("SniperRifle")),
        };
        return sheet.Mount(rifle, rifle.crossHair, rifle.shotEffectRot, new EachFrame(() => FollowAim(rifle)));
    }

    static void FollowAim(SniperRifle rifle)
    {
        // Game over hides the crosshair and leaves the gun at its last angle. Otherwise the pivot
        // turns only for a nonzero aim, as zero has no direction, and only after the muzzle effect
        // has stopped, which would swing along with the gun.
        if (UIManager.instance.IsGameOver) rifle.crossHair.Owner.IsActive = false;
        else if (rifle.aimVec != Vector2.Zero && rifle.shotEffect.IsStopped)
            rifle.shotEffectRot.Rotation = rifle.aimVec.Angle();
    }

    static Crosshair Sight()
    {
        var circle = Picture("Crosshair", order: 6);
        // The circle should be 2.2 units wide, so the whole picture becomes 2.2 * 90 / 83, about
        // 2.39.
        circle.Size = new Vector2(SightCanvas);
        var sight = new Crosshair
        {
            radius = SightRadius,
            rangeCircle = new SceneObject("RangeCircle", circle),
            crosshairObj = new SceneObject("Lock", Picture("CrosshairLock", order: 7)),
            left = Arm(0),
            down = Arm(90),
            right = Arm(180),
            up = Arm(270),
        };
        // The arms become children of the lock and move with it, while the range circle stays
        // apart.
        sight.crosshairObj.With(sight.left, sight.down, sight.right, sight.up);
        return Dormant("Crosshair", sight, sight.rangeCircle, sight.crosshairObj);
    }

    static SceneObject Arm(float degrees) => new("Arm", Picture("CrosshairArm", order: 7)) { LocalRotation = degrees };

    static SniperRifleBullet Round()
    {
        // The faint ribbon below spans the full hit width, twice the radius; the narrow white one
        // marks the path itself.
        var round = new SniperRifleBullet { rigidBody = new Body(), dust = Effect(Dust) };
        return Dormant(
            "Round", round, round.rigidBody, round.dust, Picture("SniperBullet"),
            Ribbon(Cyan.WithAlpha(0.3f), 2 * SniperRifleBullet.HitRadius, seconds: 0.3f),
            Ribbon(Color.White, width: 0.4f, seconds: 0.4f));
    }
}
