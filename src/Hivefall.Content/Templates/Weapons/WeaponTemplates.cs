/*
 * Pairs each weapon's sheet with the function that builds it, in one static list. Register turns
 * each pair into a template whose path is made from the sheet's type and id, and Sheets gives out
 * the sheets alone. Both read the same sheet objects, so the id that others see and the path that
 * a weapon is found under agree.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>Files every weapon. Its id is its place in its list, and saves hold it: add new ones at the end.</summary>
public static class WeaponTemplates
{
    static readonly (WeaponSheet Sheet, Func<WeaponSheet, WeaponChild> Build)[] All =
    [
        .. Numbered(
            ItemType.Weapon,
            ("GaussRifle", Palette.Cyan[1], GaussRifleTemplate.Build),
            ("ShotGun", Palette.Ember[1], ShotGunTemplate.Build),
            ("Grenade", Palette.Green[1], GrenadeTemplate.Build),
            ("AutoTurret", Palette.Blue[1], AutoTurretTemplate.Build),
            ("HomingRifle", Palette.Magenta[1], HomingRifleTemplate.Build),
            ("StunGun", Palette.Blue[2], StunGunTemplate.Build),
            ("MissileDrone", Palette.Red[1], MissileDroneTemplate.Build),
            ("FreezingLauncher", Palette.Cyan[2], FreezingLauncherTemplate.Build),
            ("ShockWave", Palette.Teal[1], ShockWaveTemplate.Build),
            ("StarDrone", Palette.Yellow[1], StarDroneTemplate.Build),
            ("Laser", Palette.Violet[1], LaserTemplate.Build)),
        .. Numbered(
            ItemType.UniqueWeapon,
            ("FlameThrower", Palette.Ember[1], FlameThrowerTemplate.Build),
            ("SniperRifle", Palette.Yellow[1], SniperRifleTemplate.Build)),
    ];

    public static IEnumerable<WeaponSheet> Sheets => All.Select(weapon => weapon.Sheet);

    public static void Register()
    {
        foreach (var (sheet, build) in All)
            ResourceStore.AddTemplate($"Prefabs/{sheet.Type}/{sheet.Id.Text()}", () => build(sheet));
    }

    /// <summary>
    /// The index starts again at 0 in each call, so GaussRifle and FlameThrower both get id 0, and
    /// only the item type keeps their paths apart.
    /// </summary>
    static IEnumerable<(WeaponSheet, Func<WeaponSheet, WeaponChild>)> Numbered(
        ItemType type, params (string Name, Color Color, Func<WeaponSheet, WeaponChild> Build)[] weapons) =>
        weapons.Select((weapon, id) => (new WeaponSheet(weapon.Name, type, id, weapon.Color), weapon.Build));
}
