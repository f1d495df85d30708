using System.Runtime.CompilerServices;

namespace Hivefall.Platform.Timing;

/// <summary>
/// A pause that ends in a later frame. A timed sequence yields it; a task awaits it through <see cref="Unless"/>.
/// </summary>
public readonly struct Wait
{
    readonly int frame;
    readonly double time;
    readonly double unscaledTime;

    Wait(int frames, float seconds = 0, float unscaledSeconds = 0)
    {
        frame = Clock.FrameCount + frames;
        time = Clock.Time + seconds;
        unscaledTime = Clock.UnscaledTime + unscaledSeconds;
    }

    /// <summary>Also while the time scale is 0.</summary>
    public static Wait NextFrame => new(1);

    internal bool IsOver => Clock.FrameCount >= frame && Clock.Time >= time && Clock.UnscaledTime >= unscaledTime;

    public static Wait Frames(int count) => new(count);

    public static Wait Seconds(float seconds) => new(1, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(1, unscaledSeconds: seconds);

    /// <summary>The wait as a task awaits it. Once the token is cancelled, the task goes no further.</summary>
    public Awaiter Unless(CancelToken token) => new(this, token);

    public readonly struct Awaiter(Wait wait, CancelToken token) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => Scheduler.Add(wait, token, continuation);

        public void GetResult() { }
    }
}
