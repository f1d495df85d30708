namespace Hivefall.Platform.Timing;

/// <summary>Game time. Everything is in seconds.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    // After a hitch the game slows down instead of leaping ahead.
    const float LongestFrame = 0.1f;

    static float frameDelta;
    static double owedToPhysics;

    /// <summary>How fast scaled time runs; 0 holds it. A change is felt from the next frame or physics step.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float PhysicsBlend => (float)Math.Min(1, owedToPhysics / PhysicsDelta);

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * TimeScale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        owedToPhysics += Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        if (owedToPhysics < PhysicsDelta || TimeScale == 0) return false;

        owedToPhysics -= PhysicsDelta;
        Delta = PhysicsDelta;
        return true;
    }

    internal static void EndPhysicsStep() => Delta = frameDelta;

    internal static void Reset()
    {
        TimeScale = 1;
        Delta = UnscaledDelta = frameDelta = 0;
        Time = UnscaledTime = owedToPhysics = 0;
        FrameCount = 0;
    }
}
