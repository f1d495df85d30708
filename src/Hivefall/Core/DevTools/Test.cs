/*
 * Exercises three features and reports to the log. OnStart makes the outline opaque, subscribes
 * two listeners and raises the event once. ColorChange starts the outline's colour cycle, and
 * TimeWatch and TimeWatch2 wait the same time, one as an iterator and one as a task.
 */
namespace Hivefall.Core.DevTools;

/// <summary>A debug script that tries out an event, the timers and a sprite's outline.</summary>
public sealed class Test : Component
{
    const float WatchSeconds = 3;

    static readonly Color[] colors = [new(1, 0, 0), new(0, 0, 1), Color.FromBytes(255, 235, 4)];

    readonly OutlineCycle outline = new();
    EventHandler<EventTestArgs>? handlers;

    /// <summary>No handler is subscribed twice.</summary>
    public event EventHandler<EventTestArgs> onTestCallbacks
    {
        // Removing a handler that is absent changes nothing, so this adds it once or moves it to
        // the end. Handlers on two EventTest objects count as different.
        add => handlers = handlers - value + value;
        remove => handlers -= value;
    }

    public required SpriteRenderer sprite { get; init; }

    public void ColorChange() => outline.Start(sprite.Effects, colors, Lifetime, from: sprite.Effects.OutlineColor);

    public IEnumerable<Wait> TimeWatch()
    {
        yield return Wait.Seconds(WatchSeconds);
        Log.Info("Complete");
    }

    public async GameTask TimeWatch2()
    {
        await Wait.Seconds(WatchSeconds).Unless(Lifetime);
        Log.Info("Complete2");
    }

    protected override void OnStart()
    {
        sprite.Effects.OutlineAlpha = 1;
        onTestCallbacks += OnTest;
        onTestCallbacks += new EventTest().OnTest;
        handlers?.Invoke(this, new EventTestArgs());
    }

    static void OnTest(object? sender, EventTestArgs args) => Log.Info("clclcl");
}
