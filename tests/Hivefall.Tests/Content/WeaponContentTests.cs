/*
 * Checks that each weapon sheet has workable numbers and the icon, sound and texts that are looked
 * up by its name or key. NumberProblems yields the faults of one sheet as short phrases, and the
 * test adds the sheet's file and joins them with the missing items into one failure.
 */
using Hivefall.Content.Sound;
using Hivefall.Content.Templates.Weapons;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class WeaponContentTests
{
    [Fact]
    public void Every_weapon_has_usable_numbers_and_all_that_goes_by_its_name() => AssertNone(
    [
        .. from sheet in WeaponTemplates.Sheets
           from problem in NumberProblems(sheet)
           select $"{sheet.File}: {problem}.",
        .. WeaponTemplates.Sheets.SelectMany(sheet => MissingFiles($"Art/Icons/Weapons/{sheet.Name}.svg")),
        .. WeaponTemplates.Sheets.Select(sheet => sheet.Name).Except(Sounds.Names)
            .Select(name => $"Sound/Effects/Weapons.json: there is no {name}."),
        .. MissingTexts("Localization/Item/Weapon.json",
            from sheet in WeaponTemplates.Sheets
            from ending in (string[])["_Name", "_Description"]
            select sheet.Type.Key(sheet.Id) + ending),
    ]);

    static IEnumerable<string> NumberProblems(WeaponSheet sheet)
    {
        var levels = sheet.Levels.levelLimit;
        if (levels.Count is < 6 or > 8) yield return "levels must have 6 to 8 rows";

        // Keeps a running total for each status, from the first level up to the one being read.
        Dictionary<StatusType, float> sums = [];
        foreach (var (level, row) in levels.Index())
        {
            if (row.statusList.Count == 0) yield return $"levels[{level}] adds nothing";
            foreach (var (type, value) in row.statusList)
            {
                // The first row introduces the statuses and later rows may only change them. The
                // check must come before the value is added, since adding it creates the entry.
                if (level > 0 && !sums.ContainsKey(type))
                    yield return $"levels[{level}].{type} is not in the first row";
                if (level > 0 && type == StatusType.FireRate && value >= 0)
                    yield return $"levels[{level}].FireRate is seconds of cool-down, so a gain is negative";
                if (sheet.Name == nameof(StarDrone) && type == StatusType.Amount && value != 1)
                    yield return $"levels[{level}].Amount must be 1, since each entry brings one drone";
                sums.AddTo(type, value);
                // The total is tested after every entry, not just at the end: values of 3, -2 and
                // -1 pass twice and are reported at the third, where the sum is 0.
                if (sums[type] <= 0) yield return $"levels[{level}].{type} brings the sum to 0 or less";
            }
        }

        var statuses = sheet.BaseStatuses.randomBaseStatusList;
        if (statuses.All(status => status.type != StatusType.BaseDamage)) yield return "baseStatuses lacks BaseDamage";
        // The first entry is skipped, so a BaseLevel in that place does not satisfy the rule even
        // if its chance is 0.
        if (!statuses.Skip(1).Any(status => status is { type: StatusType.BaseLevel, chance: 0 }))
            yield return "baseStatuses needs BaseLevel with chance 0, and not first";
    }
}
