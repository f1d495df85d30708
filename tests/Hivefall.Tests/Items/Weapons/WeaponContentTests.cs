/*
 * Checks the weapon sheets themselves, without starting a game: their level rows, their base
 * statuses and their texts in each language. Each problem becomes a line of text, and the test
 * asks for an empty list, so one failed run names the problems of all sheets together.
 */
using System.Text.Json.Nodes;
using Hivefall.Content;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Tests.Items.Weapons;

public sealed class WeaponContentTests
{
    const string TextFile = "Localization/Item/Weapon.json";

    [Fact]
    public void Every_weapon_has_sound_numbers_and_its_texts() =>
        Assert.Empty(WeaponTemplates.Sheets.SelectMany(sheet =>
            NumberProblems(sheet).Select(problem => $"{sheet.File}: {problem}").Concat(MissingTexts(sheet))));

    static IEnumerable<string> NumberProblems(WeaponSheet sheet)
    {
        var levels = sheet.Levels.levelLimit;
        if (levels.Count is < 6 or > 8) yield return "levels must have 6 to 8 rows";

        Dictionary<StatusType, float> sums = [];
        foreach (var (level, row) in levels.Index())
        {
            if (row.statusList.Count == 0) yield return $"levels[{level}] adds nothing";
            foreach (var (type, value) in row.statusList)
            {
                // The first row has to name each status that later rows raise. A newcomer is
                // reported once, because its sum exists from then on.
                if (level > 0 && !sums.ContainsKey(type))
                    yield return $"levels[{level}].{type} is not in the first row";
                // Rows hold steps, not totals, so a negative step is allowed while the running sum
                // stays above 0: 3 then -2 passes, 3 then -3 does not.
                sums.AddTo(type, value);
                if (sums[type] <= 0) yield return $"levels[{level}].{type} brings the sum to 0 or less";
            }
        }

        var statuses = sheet.BaseStatuses.randomBaseStatusList;
        if (statuses.All(status => status.type != StatusType.BaseDamage)) yield return "baseStatuses lacks BaseDamage";
        // A BaseLevel entry in first place does not count here, even with chance 0.
        if (!statuses.Skip(1).Any(status => status is { type: StatusType.BaseLevel, chance: 0 }))
            yield return "baseStatuses needs BaseLevel with chance 0, and not first";
    }

    /// <summary>
    /// Crosses the languages with the two key endings, so a sheet can give up to two lines per
    /// language.
    /// </summary>
    static IEnumerable<string> MissingTexts(WeaponSheet sheet) =>
        from language in Enum.GetNames<Language>()
        from ending in (string[])["_Name", "_Description"]
        let key = sheet.Type.Key(sheet.Id) + ending
        where JsonNode.Parse(ContentFiles.ReadText(TextFile))![language]![key] is null
        select $"{TextFile}: {language} lacks {key}";
}
