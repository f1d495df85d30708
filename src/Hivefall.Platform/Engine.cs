namespace Hivefall.Platform;

/// <summary>The frame loop. The host feeds it input and time; it opens no device of its own.</summary>
public static class Engine
{
    const int UsualFrameRate = 60;

    /// <summary>The game has asked the host to close it.</summary>
    public static bool QuitRequested { get; private set; }

    public static int TargetFrameRate { get; set; } = UsualFrameRate;

    /// <summary>Ends whatever was running and starts afresh. The same seed and input then give the same game.</summary>
    public static void Reset(ulong seed)
    {
        Scene.Reset();
        GameTask.LogUnobservedErrors();
        Simulation.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Clock.Reset();
        Dice.Reset(seed);
        InputQueue.Reset();
        ResourceStore.Reset();
        Screen.Pipeline = new RenderPipeline();
        Camera.Reset();
        WorldView.Reset();
        Canvas.Reset();
        Pointers.Reset();
        Mixer.Reset();
        PendingWrites.Reset();
        LastKnownSaves.Reset();
        UnwrittenSaves.Reset();
        SavesSeen.Reset();
        (QuitRequested, TargetFrameRate) = (false, UsualFrameRate);
    }

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        InputQueue.BeginFrame();
        Pointers.HandleEvents();

        while (Clock.BeginPhysicsStep())
        {
            Simulation.Restore();
            Steps.RunPhysics();
            Simulation.Step();
            Clock.EndPhysicsStep();
        }

        Simulation.Interpolate();
        Steps.RunFrame();
        Scheduler.Run();
        Tween.RunAll();
        Scene.ContinueLoading();

        // Late steps see the controls in their places, and may change them once more.
        Canvas.LayOutAll();
        Pointers.FindHovered();
        Steps.RunLate();
        Canvas.LayOutAll();
        GameTask.LogUnobservedErrors();
    }

    /// <summary>Fills the list with what is on the screen now. It changes nothing in the game.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        WorldView.Draw(list);
        list.EndWorld();
        Canvas.DrawAll(list);
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells the game that it has gone to the background, or come back.</summary>
    public static void NotifyPause(bool paused)
    {
        if (paused)
        {
            InputQueue.ReleaseAll();
            Pointers.CancelAll();
        }

        Scene.Notify(component => component.NotifyPause(paused));
    }

    /// <summary>Tells the game that the application is closing. What the folder refused is tried once more.</summary>
    public static void NotifyQuit()
    {
        Scene.Notify(component => component.NotifyQuit());
        PendingWrites.Retry();
    }
}
