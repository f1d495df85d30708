/*
 * Measures each weapon alone against a crowd for 60 seconds, once for each seed, and reports its
 * mean damage and kills. Run goes through the weapon sheets, and Try plays each pairing of sheet
 * and seed in a game of its own, so nothing carries over from one trial to the next.
 */
using System.CommandLine;
using Hivefall.Content.Templates.Weapons;
using Hivefall.Playtest.Driving;
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Commands;

/// <summary>Sets each weapon alone against the same moving crowd, and gives its mean over the seeds.</summary>
public sealed class WeaponsCommand : PlaytestCommand
{
    const float Seconds = 60;

    readonly SeedsOption seeds = new();
    readonly Option<int?> level = new("--level") { Description = "The level to try, instead of each weapon's last." };

    public WeaponsCommand() : base("weapons", "Measures each weapon alone against the same crowd for a minute.")
    {
        Add(seeds);
        Add(level);
    }

    protected override void Run(ParseResult arguments)
    {
        foreach (var sheet in WeaponTemplates.Sheets)
        {
            // The list makes each trial run once; the two averages below would otherwise each play
            // them all again.
            var scores = arguments.GetValue(seeds)!
                .Select(seed => Try(sheet, arguments.GetValue(level), seed))
                .ToList();
            // Math.Round takes halves to the even number, so means of 3.5 and 4.5 kills both give
            // 4.
            Report.Result(new
            {
                Weapon = sheet.Name,
                Damage = Math.Round(scores.Average(score => score.Damage)),
                Kills = Math.Round(scores.Average(score => score.Kills)),
            });
        }
    }

    static (double Damage, int Kills) Try(WeaponSheet sheet, int? level, ulong seed)
    {
        using var game = new GameDriver((int)seed);
        game.StartCampaign();
        var range = new FiringRange(game);
        // Without --level, the highest int asks for the weapon's last level.
        var weapon = range.Arm(sheet.Type, sheet.Id, level ?? int.MaxValue);
        range.FightCrowd(Seconds);
        return FiringRange.Score(weapon);
    }
}
