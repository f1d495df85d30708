/*
 * Builds the star drone weapon with its stars made up front and mounted with it, not created
 * through a factory. Drone gives each star its own trail, sound and body, where the body groups
 * the spinning picture with its ring and glow. A check in each frame fits the body to the star's
 * reach.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Spinning stars, as wide as their reach, whose golden ribbons draw the orbit.</summary>
static class StarDroneTemplate
{
    /// <summary>
    /// Build makes this many stars, whatever the weapon's level.
    /// </summary>
    const int MostDrones = 5;

    static readonly Color Gold = Palette.Yellow[2];
    static readonly AnimationGraph Spin = Spinning(0.45f);

    public static StarDrone Build(WeaponSheet sheet)
    {
        var stars = new StarDrone
        {
            identity = sheet.Identity,
            itemData = sheet.Levels,
            randomBaseStatusData = sheet.BaseStatuses,
            starDroneObjs = [.. Enumerable.Range(0, MostDrones).Select(_ => Drone(sheet.Sound))],
        };
        return sheet.Mount(stars, [.. stars.starDroneObjs]);
    }

    static StarDroneObj Drone(SoundClip spinUp)
    {
        var drone = new StarDroneObj { trail = Ribbon(Gold.WithAlpha(0.8f), width: 0.4f, seconds: 0.4f) };
        var star = Picture("StarDrone", order: 2);
        star.Size = new Vector2(1.3f);
        var body = new SceneObject(
            "Body",
            star.At(0, 0, new Animator(Spin)),
            Light("Ring", Gold.WithAlpha(0.4f), new Vector2(2)),
            Glow(Gold.WithAlpha(0.35f), 2.4f));
        // Reading the range each frame shows a change at once: at range 2 the star grows from 1.3
        // to 2.6. The trail lies outside the body and keeps its width.
        return Dormant(
            "Drone", drone, drone.trail, body, new AudioSource { Clip = spinUp, PlayOnStart = true },
            new EachFrame(() => body.LocalScale = new Vector2(drone.sd.range)));
    }
}
