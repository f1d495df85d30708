/*
 * Tops up the crowd and then runs a window frame, both within the timed part, while the floor
 * redraws what that frame sent.
 */
namespace Hivefall.Playtest.Bench;

/// <summary>Whole frames of a <see cref="BattleCrowd"/> in the real window.</summary>
public sealed class CrowdInWindow : IBenchRun
{
    readonly WindowRun window;
    BattleCrowd crowd = null!;

    public CrowdInWindow(int enemyCount, bool performanceOption = false)
    {
        // WindowRun calls this inside its constructor, after it has reset the engine, so crowd is
        // set before the next line.
        window = new WindowRun(() => crowd = new BattleCrowd(enemyCount));
        OptionManager.currentPerformance = performanceOption;
        OptionManager.instance.InitPerformance();
    }

    public void Frame()
    {
        crowd.TopUp();
        window.Frame();
    }

    public void FloorFrame() => window.FloorFrame();

    public void Dispose()
    {
        crowd.Dispose();
        window.Dispose();
    }
}
