/*
 * Builds a laser that is mounted once with its weapon instead of being fired as copies. Build
 * hangs the beam, its trigger, the sparks and both end pieces under verticalLaserObj, so they move
 * as one. EndPiece makes the left and the right emitter from one picture.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>A violet-white beam strung between two emitters, with sparks dancing along it.</summary>
static class LaserTemplate
{
    /// <summary>
    /// The beam, the trigger and the spark box share this width, and the end pieces stand at half
    /// of it, at -5 and 5. Change it here only, or they drift apart.
    /// </summary>
    const float Length = 10;

    static readonly Color Violet = Palette.Violet[2];
    static readonly AnimationGraph Fire = Looping("LaserEmitter", "fire", 0.25f);
    /// <summary>
    /// The first and last alpha are equal, so the loop repeats without a jump.
    /// </summary>
    static readonly AnimationGraph Flicker = new([Motion.Loop("Hum", 0.16f).Drive(Channel.Alpha, 0.9f, 0.7f, 0.9f)]);

    /// <summary>
    /// The zero size and lifetime are placeholders, both set below. A box without height strings
    /// the sparks along a line.
    /// </summary>
    static readonly ParticleSettings Sparks = Bursts.Flash("Star", Violet, 0, 0) with
    {
        Burst = 0,
        Rate = 70,
        Loops = true,
        PlaysOnEnable = true,
        Box = new Vector2(Length, 0),
        Size = (0.14f, 0.34f),
        Lifetime = (0.15f, 0.35f),
        Colors = [Color.White, Palette.Violet[3], Violet],
        SizeOverLife = Bursts.Shrinking,
    };

    public static VerticalLaser Build(WeaponSheet sheet)
    {
        var laser = new VerticalLaser
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            verticalLaserObj = new VerticalLaserObj(),
            machineL = EndPiece(side: -1),
            machineR = EndPiece(side: 1),
        };
        var beam = Picture("LaserBeam");
        beam.Size = new Vector2(Length, 0.42f);
        // The trigger is thinner than the picture, 0.25 against 0.42, so grazing the beam's drawn
        // edge does not count as a touch.
        var trigger = new BoxCollider
        {
            Size = new Vector2(Length, 0.25f),
            IsTrigger = true,
            Layer = PhysicsLayers.Projectile,
            Meets = PhysicsLayers.Enemy,
        };
        laser.verticalLaserObj.At(
            0, 0, trigger, beam, new Animator(Flicker), Emitter(Sparks), laser.machineL, laser.machineR);
        return sheet.Mount(laser, laser.verticalLaserObj, new AudioSource { Clip = sheet.Sound, PlayOnStart = true });
    }

    static SceneObject EndPiece(int side)
    {
        var emitter = Picture("LaserEmitter", order: 2);
        // Side is -1 or 1; the right piece is mirrored so that the two face each other.
        emitter.FlipX = side > 0;
        return new SceneObject("EndPiece", emitter, new Animator(Fire), Glow(Violet.WithAlpha(0.7f), 1.6f))
        {
            LocalPosition = new Vector2(side * Length / 2, 0),
        };
    }
}
