/*
 * Builds the missile drone and the factory for its missiles. The weapon holds two separate
 * branches: the drone's picture, and an orbit centre with a point hung off it. Launch gives each
 * missile its flying body, a marker for its target, a smoke trail and a blast.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A white drone whose missiles curl away on white smoke.</summary>
static class MissileDroneTemplate
{
    const float OrbitRadius = 0.9f;

    static readonly AnimationGraph Hover = Looping("MissileDrone", "hover", 0.4f);
    static readonly AnimationGraph Fly = Looping("Missile", "fly", 0.12f);
    static readonly AnimationGraph MarkerSpin = Spinning(2);
    /// <summary>
    /// Sized from Missile.DrawnRadius, so the blast follows a change made there.
    /// </summary>
    static readonly ParticleSettings[] Blast = Bursts.Blast(Palette.Paper[1], Missile.DrawnRadius);

    /// <summary>
    /// The glow's Burst of 0 drops the single flash, and Rate with Loops makes it a stream that
    /// keeps pace with the smoke.
    /// </summary>
    static readonly ParticleSettings[] Exhaust =
    [
        Bursts.Smoke(0, 0.42f, 0.5f) with { Rate = 90, Loops = true, AlphaOverLife = new(0.8f, 0.45f, 0) },
        Bursts.Flash("Glow", Palette.Ember[2], 0.6f, 0.1f) with { Burst = 0, Rate = 60, Loops = true },
    ];

    public static MissileDrone Build(WeaponSheet sheet)
    {
        // As a child of the orbit centre, the point circles when the centre turns: half a turn
        // takes it from (0.9, 0) to (-0.9, 0).
        var orbitPoint = new SceneObject("OrbitPoint") { LocalPosition = new Vector2(OrbitRadius, 0) };
        var drone = new MissileDrone
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            shotSound = sheet.Sound,
            droneObj = new SceneObject("Drone", Picture("MissileDrone", order: 4), new Animator(Hover)),
            centerPos = new SceneObject("Orbit", orbitPoint),
            rotatePos = orbitPoint,
            missileClone = Template.Of(Launch),
        };
        // Only the picture shrinks; the orbit is a sibling and keeps its full radius.
        drone.droneObj.LocalScale = new Vector2(0.85f);
        return sheet.Mount(drone, drone.droneObj, drone.centerPos);
    }

    static Missile Launch()
    {
        var marker = new SpriteRenderer
        {
            Sprite = Sprites.Get("Strikes/TargetMarker"),
            Size = new Vector2(0.8f),
            Color = Palette.Paper[1].WithAlpha(0.5f),
            Layer = Under,
        };
        // The body and the target marker hang side by side under the missile, so either can move
        // without dragging the other. The speed for following is nearly three times that of the
        // launch.
        var missile = new Missile
        {
            missileObj = new MissileObj { launchSpeed = 8, followSpeed = 22 }
                .At(0, 0, Picture("Missile", order: 3), new Animator(Fly)),
            targetObj = new SceneObject("Target", marker, new Animator(MarkerSpin)),
            missileTrail = Effect(Exhaust),
            explAni = Effect(DrawLayers.Blasts, Blast),
            explosionSound = Sounds.Get("MissileBlast"),
        };
        return Dormant(
            "Missile", missile, missile.missileObj, missile.targetObj, missile.missileTrail, missile.explAni);
    }
}
