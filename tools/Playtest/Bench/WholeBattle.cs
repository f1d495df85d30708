using System.Diagnostics;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bench;

/// <summary>How long the fair bot takes over a whole battle without a window, its own thinking included.</summary>
public sealed record WholeBattle(string Scene, double Seconds, int SecondsPlayed, int PeakEnemies)
{
    public static WholeBattle Measure(string name)
    {
        using var game = new GameDriver(prepareSaves: SaveFiles.WriteWellPlayed);
        game.ChooseCampaign();
        CampaignBattle.BuyUpgrades(game);

        var watch = Stopwatch.StartNew();
        var battle = CampaignBattle.Play(game, new FairBot(game));
        if (!battle.Cleared) Log.Error("The bot fell, so this was not a whole battle.");
        return new WholeBattle(name, Math.Round(watch.Elapsed.TotalSeconds, 2), battle.Seconds, battle.PeakEnemies);
    }
}
