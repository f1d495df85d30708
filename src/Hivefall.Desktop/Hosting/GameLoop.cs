using System.Diagnostics;

namespace Hivefall.Desktop.Hosting;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
sealed class GameLoop(GameWindow window, QuitSignals signals)
{
    bool paused;
    int clicks;
    int keys;

    public void Run()
    {
        try
        {
            while (!window.CloseRequested && !signals.Received && !Engine.QuitRequested) Step();
        }
        finally
        {
            // Also when drawing has failed: this is the game's last chance to save.
            Engine.NotifyQuit();
            Log.Info($"Closed after {Clock.FrameCount} frames, {clicks} clicks and {keys} keys.");
        }
    }

    static TimeSpan SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    void CountInput()
    {
        for (var i = 0; i < InputQueue.Events.Count; i++)
        {
            if (InputQueue.Events[i].Kind == InputKind.MouseDown) clicks++;
            if (InputQueue.Events[i].Kind == InputKind.KeyDown) keys++;
        }
    }

    void Step()
    {
        var seconds = paused ? 0 : window.WaitForNextFrame();
        window.PollEvents();
        if (window.IsInBackground != paused)
        {
            paused = !paused;
            Log.Info(paused ? "Held in the background." : "Back in front.");
            Engine.NotifyPause(paused);
        }

        if (paused)
        {
            window.Idle();
            return;
        }

        Log.Guard(seconds, Engine.Frame);
        CountInput();
        window.Present();
        if (Clock.FrameCount != 1) return;

        var waited = SinceLaunch();
        StartupProfile.End();
        Log.Info($"First frame shown after {waited.TotalMilliseconds:0} ms, {window.DescribeSize()}.");
    }
}
