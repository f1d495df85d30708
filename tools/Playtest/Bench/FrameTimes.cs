/*
 * Reads the clock and the thread's allocation counter around each frame, and keeps every time but
 * only the sum of the bytes. Both results need at least one timed frame.
 */
using System.Diagnostics;

namespace Hivefall.Playtest.Bench;

/// <summary>How long a series of frames took, and what they allocated.</summary>
public sealed class FrameTimes
{
    readonly List<double> milliseconds = [];
    long bytes;

    public long BytesPerFrame => bytes / milliseconds.Count;

    public void Time(Action frame)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Takes a rank without interpolating: of 1000 frames, percent 99 gives 999 * 99 / 100 = 989,
    /// the 990th shortest.
    /// </summary>
    public double Percentile(int percent) =>
        Math.Round(milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100), 4);
}
