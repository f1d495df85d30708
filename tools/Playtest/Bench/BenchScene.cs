namespace Hivefall.Playtest.Bench;

/// <summary>One line of the benchmark's output.</summary>
public sealed record BenchResult(
    string Scene, double MedianMs, double P99Ms, double FloorMs, long BytesPerFrame, long FloorBytesPerFrame);

/// <summary>A fixed piece of work, and its floor: the bare library doing the same.</summary>
/// <param name="Start">Sets the scene up. It is disposed once it has been timed.</param>
public sealed record BenchScene(string Name, Func<IBenchRun> Start, bool NeedsWindow = false)
{
    /// <summary>Frames that are not timed, while the scene settles and the compiler optimises.</summary>
    public int WarmUpFrames { get; init; } = 2000;

    public int Frames { get; init; } = 1000;

    public static BenchScene InWindow(string name, Func<IBenchRun> start) =>
        new(name, start, NeedsWindow: true) { WarmUpFrames = 300, Frames = 600 };

    public BenchResult Measure()
    {
        using var run = Start();
        Play(run, WarmUpFrames);
        var (ours, floor) = Play(run, Frames);
        return new BenchResult(
            Name, ours.Percentile(50), ours.Percentile(99), floor.Percentile(50),
            ours.BytesPerFrame, floor.BytesPerFrame);
    }

    // The two take turns, so that whatever else the computer is doing slows both alike.
    static (FrameTimes Ours, FrameTimes Floor) Play(IBenchRun run, int frames)
    {
        var (ours, floor) = (new FrameTimes(), new FrameTimes());
        for (var i = 0; i < frames; i++)
        {
            ours.Time(run.Frame);
            run.PrepareFloor();
            floor.Time(run.FloorFrame);
        }

        return (ours, floor);
    }
}
