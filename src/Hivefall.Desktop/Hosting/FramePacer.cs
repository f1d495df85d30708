using System.Diagnostics;

namespace Hivefall.Desktop.Hosting;

/// <summary>Sleeps away what is left of each frame, where waiting for the display has not done so already.</summary>
sealed class FramePacer
{
    // Sleeps end a little early or late. Passing that on to the game would make steady motion tremble.
    const double Jitter = 0.001;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameBegan;
    double due;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public float Wait()
    {
        var period = 1.0 / Engine.TargetFrameRate;
        due = Math.Max(due + period, Now - period / 4);
        if (due - Now is > 0 and var left) SDL_DelayNS((ulong)(left * 1e9));

        var seconds = Now - frameBegan;
        frameBegan += seconds;
        return (float)(Math.Abs(seconds - period) < Jitter ? period : seconds);
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => frameBegan = due = Now;
}
