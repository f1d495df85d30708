namespace Hivefall.Content.Templates.Weapons;

/// <summary>Files every weapon. Its id is its place in its list, and saves hold it: add new ones at the end.</summary>
public static class WeaponTemplates
{
    static readonly (WeaponSheet Sheet, Func<WeaponSheet, WeaponChild> Build)[] All =
    [
        .. Numbered(
            ItemType.Weapon,
            ("GaussRifle", GaussRifleTemplate.Build),
            ("ShotGun", ShotGunTemplate.Build),
            ("Grenade", GrenadeTemplate.Build),
            ("AutoTurret", AutoTurretTemplate.Build),
            ("HomingRifle", HomingRifleTemplate.Build),
            ("StunGun", StunGunTemplate.Build),
            ("MissileDrone", MissileDroneTemplate.Build),
            ("FreezingLauncher", FreezingLauncherTemplate.Build),
            ("ShockWave", ShockWaveTemplate.Build),
            ("StarDrone", StarDroneTemplate.Build),
            ("Laser", LaserTemplate.Build)),
        .. Numbered(
            ItemType.UniqueWeapon,
            ("FlameThrower", FlameThrowerTemplate.Build),
            ("SniperRifle", SniperRifleTemplate.Build)),
    ];

    public static IEnumerable<WeaponSheet> Sheets => All.Select(weapon => weapon.Sheet);

    public static void Register()
    {
        foreach (var (sheet, build) in All)
            ResourceStore.AddTemplate($"Prefabs/{sheet.Type}/{sheet.Id.Text()}", () => build(sheet));
    }

    static IEnumerable<(WeaponSheet, Func<WeaponSheet, WeaponChild>)> Numbered(
        ItemType type, params (string Name, Func<WeaponSheet, WeaponChild> Build)[] weapons) =>
        weapons.Select((weapon, id) => (new WeaponSheet(weapon.Name, type, id), weapon.Build));
}
