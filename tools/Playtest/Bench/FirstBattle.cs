using System.Diagnostics;
using Hivefall.Desktop;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bench;

/// <summary>
/// A process's first battle in the window, when nothing is compiled or baked yet: the wait from the start control to
/// the first frame, with the tip card closed at once, and the frames of its first seconds.
/// </summary>
public sealed record FirstBattle(string Scene, double WaitMs, double MedianMs, double P99Ms, double WorstMs)
{
    const int Frames = 1200;

    public static FirstBattle Measure(string name)
    {
        using var window = new GameWindow { TakesInput = false };
        using var game = new GameDriver(prepareSaves: SaveFiles.WriteWellPlayed) { Window = window };
        game.ChooseCampaign();
        game.RunUntil(() => game.Offers("FinalStartButton"));

        var watch = Stopwatch.StartNew();
        game.StartBattle();
        var waited = watch.ElapsedMilliseconds;

        game.Window = null;
        var (bot, times) = (new FairBot(game), new FrameTimes());
        for (var i = 0; i < Frames; i++)
        {
            window.WaitForNextFrame();
            times.Time(() =>
            {
                window.PollEvents();
                bot.Act();
                window.Present();
            });
        }

        return new FirstBattle(name, waited, times.Percentile(50), times.Percentile(99), times.Percentile(100));
    }
}
