/*
 * Plays one challenge run for each seed until death, always from a well-played save, and reports
 * how far it came. The figures are read from the game's own singletons, so they must be gathered
 * within Play, before SeededCommand disposes of the game.
 */
using System.CommandLine;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>One challenge run a seed, until death.</summary>
public sealed class ChallengeCommand : SeededCommand
{
    readonly Option<int> map = new("--map");
    readonly Option<int> character = new("--character");

    public ChallengeCommand() : base("challenge", "Plays one challenge run for each seed, until death.")
    {
        Add(map);
        Add(character);
    }

    protected override void PrepareSaves(ParseResult arguments, int seed) => SaveFiles.WriteWellPlayed();

    protected override void Play(ParseResult arguments, GameDriver game, int seed)
    {
        game.StartChallenge(arguments.GetValue(map), arguments.GetValue(character));
        new RunBot(game).PlayUntilDeath();

        // Kills are summed over the weapons in this ledger, so weapons with 30 and 12 kills give
        // 42.
        var ledger = StatisticsManager.instance.GetChallengeStat();
        Report.Result(new
        {
            seed,
            stage = WorldMapManager.instance.route.Count,
            PlayerCharacter.instance.level,
            kills = ledger.WeaponTotals().Values.Sum(weapon => weapon.Kills),
            errors = game.Errors.Count,
            hash = StateHash.OfBattle(),
        });
    }
}
