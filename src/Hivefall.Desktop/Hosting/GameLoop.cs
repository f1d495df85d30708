namespace Hivefall.Desktop.Hosting;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
static class GameLoop
{
    public static void Run(GameWindow window, QuitSignals signals)
    {
        var paused = false;
        try
        {
            while (!window.CloseRequested && !signals.Received && !Engine.QuitRequested)
            {
                var seconds = paused ? 0 : window.WaitForNextFrame();
                window.PollEvents();
                if (window.IsInBackground != paused)
                {
                    paused = !paused;
                    Engine.NotifyPause(paused);
                }

                if (paused)
                {
                    window.Idle();
                }
                else
                {
                    Log.Guard(seconds, Engine.Frame);
                    window.Present();
                }
            }
        }
        finally
        {
            // Also when the display has gone: this is the game's last chance to save.
            Engine.NotifyQuit();
        }
    }
}
