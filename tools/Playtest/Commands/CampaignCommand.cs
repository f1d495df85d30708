/*
 * Plays one campaign battle for each seed on the chosen map, difficulty and character, and reports
 * how it went. SeededCommand hands PrepareSaves to each new game and then calls Play, which
 * chooses the battle, buys upgrades if asked, and lets a bot fight it.
 */
using System.CommandLine;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>One campaign battle a seed.</summary>
public sealed class CampaignCommand : SeededCommand
{
    readonly Option<int> map = new("--map");
    readonly Option<int> difficulty = new("--difficulty");
    readonly Option<int> character = new("--character");
    readonly Option<BotKind> bot = new("--bot");
    readonly Option<Upgrades> upgrades = new("--upgrades");

    public CampaignCommand() : base("campaign", "Plays one campaign battle for each seed.")
    {
        foreach (var option in (Option[])[map, difficulty, character, bot, upgrades]) Add(option);
    }

    /// <summary>
    /// The first member is what a missing option gives, so the order sets the defaults: Fair here,
    /// None below.
    /// </summary>
    enum BotKind { Fair, Idle }

    enum Upgrades { None, All }

    // The very first choice is played as a new player meets it, with most weapons still locked.
    protected override void PrepareSaves(ParseResult arguments, int seed)
    {
        // Options left out count as 0, so --character 1 alone makes the choice (0, 0, 1) and
        // brings the well-played save.
        if (Choice(arguments) != (0, 0, 0) || arguments.GetValue(upgrades) == Upgrades.All) SaveFiles.WriteWellPlayed();
    }

    protected override void Play(ParseResult arguments, GameDriver game, int seed)
    {
        var choice = Choice(arguments);
        game.ChooseCampaign(choice.Map, choice.Difficulty, choice.Character);
        if (arguments.GetValue(upgrades) == Upgrades.All) CampaignBattle.BuyUpgrades(game);

        var (cleared, seconds, firstCardSeconds, level, kills, coins, peakEnemies, hash) =
            CampaignBattle.Play(game, arguments.GetValue(bot) == BotKind.Fair ? new FairBot(game) : new IdleBot(game));
        // Read after the battle, so that the count includes its errors.
        var errors = game.Errors.Count;
        Report.Result(new { seed, cleared, seconds, firstCardSeconds, level, kills, coins, peakEnemies, errors, hash });
    }

    (int Map, int Difficulty, int Character) Choice(ParseResult arguments) =>
        (arguments.GetValue(map), arguments.GetValue(difficulty), arguments.GetValue(character));
}
