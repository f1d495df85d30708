/*
 * Plays battle after battle in one game, reporting each, until the journey is complete or the
 * limit of battles is reached.
 */
using System.CommandLine;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Commands;

/// <summary>From a fresh save, battle after battle, until every mission is complete.</summary>
public sealed class JourneyCommand : PlaytestCommand
{
    const int MostBattles = 120;

    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public JourneyCommand() : base("journey", "Plays from a fresh save until every mission is complete.") => Add(seed);

    protected override void Run(ParseResult arguments)
    {
        using var game = new GameDriver(arguments.GetValue(seed));
        var journey = new Journey(game);
        for (var battle = 0; battle < MostBattles && !journey.IsComplete; battle++) Report.Result(journey.PlayBattle());
        // Asked again because the loop also ends at the limit; a journey completed by the very
        // last battle is no error.
        if (!journey.IsComplete) Log.Error($"Missions are still open after {MostBattles} battles.");
    }
}
