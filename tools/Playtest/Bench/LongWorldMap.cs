/*
 * Takes a challenge run to a late stage, then moves the map's strip before each window frame, so
 * that scrolling is part of the timed work.
 */
using Hivefall.Playtest.Driving;
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Bench;

/// <summary>The world map at stage 100 in the real window, scrolled to and fro without a rest.</summary>
public sealed class LongWorldMap : IBenchRun
{
    const int Stage = 100;
    const float Sweep = 4000;

    readonly WindowRun window;
    readonly ScrollView strip;
    GameDriver game = null!;

    public LongWorldMap()
    {
        window = new WindowRun(() => game = new GameDriver());
        game.StartChallenge();
        game.SkipStages(Stage - 1);
        strip = WorldMapManager.instance.stageLayout.Parent!.Get<ScrollView>()!;
    }

    public void Frame()
    {
        // The absolute sine takes the offset from the end of the range back by Sweep and forth
        // again once every 2π of clock time, about 6.3.
        strip.Offset = strip.Range - Sweep * MathF.Abs(MathF.Sin((float)Clock.Time / 2));
        window.Frame();
    }

    public void FloorFrame() => window.FloorFrame();

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }
}
