using System.Diagnostics;
using Hivefall.Content.Screens;

namespace Hivefall.Desktop.Hosting;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
sealed class GameLoop(GameWindow window, QuitSignals signals)
{
    bool paused;
    bool closing;
    QuitQuestion? question;
    int clicks;
    int keys;

    public void Run()
    {
        try
        {
            // The system's request to end waits for nobody.
            while (!signals.Received && !CloseOrAskFirst()) Step();
        }
        finally
        {
            // Also when drawing has failed: this is the game's last chance to save.
            if (!closing) Engine.NotifyQuit();
            PendingWrites.GiveUp();
            Log.Info($"Closed after {Clock.FrameCount} frames, {clicks} clicks and {keys} keys.");
        }
    }

    /// <summary>
    /// Once the player closes the game, saves what is due and ends the run, or first asks about what the folder
    /// refused, bringing the window forward to ask. True once the run may end.
    /// </summary>
    bool CloseOrAskFirst()
    {
        if (closing) return question?.Answered ?? true;
        if (!window.CloseRequested && !Engine.QuitRequested) return false;

        closing = true;
        question = QuitQuestion.Close();
        if (question is not null && window.IsInBackground) window.ComeToFront("to ask before closing");
        return question is null;
    }

    // The question is drawn even where the window has not won the focus back; it holds the game still itself.
    bool IsIdle => paused && question is null;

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
        var seconds = IsIdle ? 0 : window.WaitForNextFrame();
        window.PollEvents();
        if (window.IsInBackground != paused)
        {
            paused = !paused;
            Log.Info(paused ? "Held in the background." : "Back in front.");
            Engine.NotifyPause(paused);
        }

        if (IsIdle)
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
