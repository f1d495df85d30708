/*
 * Fills one row of the result screen in a single call: the numbers are turned into text once, at
 * that moment, while the weapon's name is passed on as a lookup.
 */
namespace Hivefall.Run;

/// <summary>The result screen's row for one weapon.</summary>
public sealed class ResultWeapon : Component
{
    public required Image weaponImage { get; init; }
    public required Text weaponName { get; init; }
    public required Text level { get; init; }
    public required Text upgradeCount { get; init; }
    public required Text totalDamage { get; init; }
    public required Text totalKill { get; init; }
    public required Text timeSec { get; init; }

    /// <param name="total">The weapon's records, summed over the run.</param>
    public void InitResultWeapon(Item weapon, WeaponStat total)
    {
        var nameKey = weapon.Key + "_Name";
        weaponImage.Sprite = weapon.itemImage;
        // A function instead of a value, so the name is read from the table when the text asks for
        // it.
        weaponName.Source = () => ResourceManager.instance.weaponLocal[nameKey];
        level.Value = total.levelUp.Text();
        upgradeCount.Value = total.upgrade.Text();
        // The cast drops the fraction: 1999.9 shows as 1999.
        totalDamage.Value = ((long)total.Damage).Text();
        totalKill.Value = total.Kills.Text();
        timeSec.Value = ((int)total.usingTime).ClockText();
    }
}
