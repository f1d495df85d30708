/*
 * Builds the grenade launcher and the factory for its shells, each of which carries its own
 * explosion effect and the ribbon that draws its arc.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;
using static Hivefall.Content.Templates.Rig;
using static Hivefall.Content.Templates.Weapons.WeaponRig;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Tumbling green grenades that draw their arc, and burst in a green-rimmed fireball.</summary>
static class GrenadeTemplate
{
    /// <summary>
    /// The fireball is sized from GrenadeObj.DrawnRadius, so it follows a change made there.
    /// </summary>
    static readonly ParticleSettings[] Blast = Bursts.Blast(Palette.Green[3], GrenadeObj.DrawnRadius);

    public static Grenade Build(WeaponSheet sheet) => sheet.Mount(new Grenade
    {
        identity = sheet.Identity,
        itemData = sheet.Levels,
        randomBaseStatusData = sheet.BaseStatuses,
        shotSound = sheet.Sound,
        explosionSound = Sounds.Get("GrenadeBlast"),
        grenadeObj = Template.Of(Shell),
    });

    static GrenadeObj Shell()
    {
        // Gravity at one and a half times its normal strength bends the throw into an arc.
        var shell = new GrenadeObj
        {
            rigidBody = new Body { GravityScale = 1.5f },
            col = Trigger(0.2f),
            grenadeSprite = Picture("Grenade"),
            expl = Effect(DrawLayers.Blasts, Blast),
        };
        // GrenadeObj gets no reference to the ribbon, which works merely by being part of the
        // object.
        var arc = Ribbon(Palette.Green[2], width: 0.36f, seconds: 0.35f);
        return Dormant("Grenade", shell, shell.rigidBody, shell.col, shell.grenadeSprite, shell.expl, arc);
    }
}
